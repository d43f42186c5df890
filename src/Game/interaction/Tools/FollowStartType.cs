namespace Marigold.Game.Interaction;

/// <summary>When a tool that follows the finger starts to follow.</summary>
public enum FollowStartType
{
    /// <summary>As soon as its step is played.</summary>
    AutoStart = 0,

    /// <summary>At a press on it.</summary>
    ClickStart = 1,
}
