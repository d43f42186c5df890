namespace Marigold.Game.Views;

/// <summary>Whether an animation brings an item in, takes it out, or changes it where it stands.</summary>
public enum ViewAnimationType
{
    In,
    Out,
    State,
}
