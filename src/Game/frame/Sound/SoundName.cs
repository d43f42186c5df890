namespace Marigold.Game.Frame;

/// <summary>The sounds that are the same all over the game.</summary>
public enum SoundName
{
    Btn,
    MusicBtn,
    SmallSuccess,
    Cheer,
    ChangeItem,
    Error,
    Failure,
}
