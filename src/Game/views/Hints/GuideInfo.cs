namespace Marigold.Game.Views;

/// <summary>A hint that a scene sets up for a step: a wiggle, a tap, an arrow or a drag.</summary>
public sealed class GuideInfo
{
    public GuideType guideType;

    /// <summary>What wiggles.</summary>
    public Node? shakeTran;

    /// <summary>Where to tap.</summary>
    public Node? clickTran;

    /// <summary>Where the arrow points.</summary>
    public Node? arrowTran;

    /// <summary>What to drag.</summary>
    public Node? dragItemTran;

    /// <summary>Where to drag it.</summary>
    public Node? dragTargetTran;

    public bool isNull => guideType == GuideType.Null;

    public void Play()
    {
        var guide = Guide.Instance;
        switch (guideType)
        {
            case GuideType.Shake: MyUGUI.PunchRotation(shakeTran); break;
            case GuideType.Click when clickTran is not null: guide?.CreateAt(clickTran); break;
            case GuideType.Arrow when arrowTran is not null: guide?.CreateArrowAt(arrowTran); break;
            case GuideType.Drag when dragItemTran is not null && dragTargetTran is not null: guide?.CreateAt(dragItemTran, dragTargetTran); break;
        }
    }
}
