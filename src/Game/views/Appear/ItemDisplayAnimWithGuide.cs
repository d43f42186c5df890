namespace Marigold.Game.Views;

/// <summary>An item that pops into view, and whose hint is a dashed outline of where it belongs.</summary>
public sealed class ItemDisplayAnimWithGuide : ItemDisplayAnim
{
    const float OutlineFadeTime = 0.25f;

    /// <summary>The dashed outline.</summary>
    public Node? xuXian;

    public override void ShowGuide()
    {
        Log.Info("ShowGuide");
        MyUGUI.Fade(xuXian, 1, OutlineFadeTime);
    }

    public override void HideGuide()
    {
        Log.Info("HideGuide");
        MyUGUI.Fade(xuXian, 0, OutlineFadeTime);
    }
}
