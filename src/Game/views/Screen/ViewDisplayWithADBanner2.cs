namespace Marigold.Game.Views;

/// <summary>Trims a panel clear of the notch of a long screen; unlike its sibling, it pays the banner no heed.</summary>
public sealed class ViewDisplayWithADBanner2 : PanelFitting
{
    const float PortraitTrim = 64, LandscapeTrim = 128;

    public override void UpdateHeight()
    {
        var size = sizeOld;
        if (IsBangScreen() && IsPortrait) size.Y -= PortraitTrim;
        else if (IsBangScreen()) size.X -= LandscapeTrim;
        Place(size, anPosOld);
    }
}
