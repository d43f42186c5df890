namespace Marigold.Scenes;

/// <summary>The dark over the stage, which lifts as soon as its lamp comes on.</summary>
public sealed class LightsUp : Component
{
    const float LiftTime = 0.4f;

    public Node? lamp;

    bool lit;

    protected override void OnFrame()
    {
        if (lit || lamp.OrNull() is not { Active: true }) return;
        lit = true;
        MyUGUI.Fade(Node, 0, LiftTime);
        // Nothing more to watch for.
        Enabled = false;
    }
}
