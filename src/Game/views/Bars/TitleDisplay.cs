namespace Marigold.Game.Views;

/// <summary>The start screen's title, painted in as a gleam sweeps across it.</summary>
public sealed class TitleDisplay : Component
{
    const float FillDelay = 0.3f, RevealTime = 2;

    /// <summary>Hidden when created, and filled in by <see cref="Play"/>.</summary>
    public Picture title;

    /// <summary>The gleam that sweeps across.</summary>
    public Node effect;

    /// <summary>Where the gleam ends.</summary>
    public Node movePos;

    public string soundName = "开屏按钮";

    public void Play()
    {
        title.Fill = 0;
        title.FillTo(1, RevealTime).After(FillDelay);
        effect.MoveXTo(movePos.Position.X, RevealTime);
        MyPlaySound.Play(soundName, 0);
    }

    protected override void OnCreated() => title.Fill = 0;
}
