namespace Marigold.Game.Views;

/// <summary>Hides a layout aid as soon as the scene comes alive.</summary>
public sealed class DisplayInEditor : Component
{
    protected override void OnCreated() => MyUGUI.FadeImmediate(Node, 0);
}
