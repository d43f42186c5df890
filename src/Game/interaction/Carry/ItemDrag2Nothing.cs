namespace Marigold.Game.Interaction;

/// <summary>Closes a scene of pieces that are carried away to nothing, once none is left.</summary>
public sealed class ItemDrag2Nothing : Component
{
    /// <summary>Carries the runner that plays on.</summary>
    public Node StartBtn;

    /// <summary>Carries the hand's runner, which plays on while it plays.</summary>
    public Node Hand;

    /// <summary>Holds the pieces.</summary>
    public Node GoodsParent;

    public MyMessage finMsg;

    public void FinishCheck() => CarryFinish.TryFinish(StartBtn, Hand, GoodsParent, finMsg);
}
