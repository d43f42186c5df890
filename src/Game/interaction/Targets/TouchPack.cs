namespace Marigold.Game.Interaction;

/// <summary>One place of a continuous target being built: what is touched there, and what that shows and hides.</summary>
public sealed class TouchPack
{
    public Node? touchGO;
    public Node[] displayTranArray = [];
    public Node[] hideTranArray = [];
}
