namespace Marigold.Game.Views;

/// <summary>Shows its pictures one at a time, in turn, like the frames of a flip book.</summary>
public sealed class LoopDisplayItem : Component
{
    /// <summary>The pictures; all children when left empty.</summary>
    public Node[] tranArray = [];

    public int currentIndex;

    /// <summary>Seconds for each picture.</summary>
    public float time = 0.1f;

    public void ShowNext()
    {
        MyUGUI.FadeImmediate(tranArray[currentIndex], 0);
        currentIndex = (currentIndex + 1) % tranArray.Length;
        MyUGUI.FadeImmediate(tranArray[currentIndex], 1);
        CallLater(nameof(ShowNext), time);
    }

    protected override void OnFirstRun()
    {
        if (tranArray.Length == 0) tranArray = [.. Node.Children];
        for (var i = 0; i < tranArray.Length; i++) MyUGUI.FadeImmediate(tranArray[i], i == 0 ? 1 : 0);
        currentIndex = 0;
        ShowNext();
    }
}
