/*
 * Works out the panel's size and place afresh from those captured at creation, on the first run
 * and whenever a height message arrives while it is enabled.
 */
namespace Marigold.Game.Views;

/// <summary>Shrinks the playing panel so that the banner advert covers none of it, and keeps clear of a notch.</summary>
public sealed class ViewDisplayWithADBanner : PanelFitting
{
    const float PortraitTrim = 80, LandscapeTrim = 160;

    public override void UpdateHeight()
    {
        var banner = MyADBannerManager.Instance.GetBannerWithOtherHeight();
        var half = banner / 2;
        var (size, at) = (sizeOld, anPosOld);
        // With both flags on, a banner of 100 takes 100 off the height and raises the panel by 50,
        // so with a central pivot only the bottom edge moves.
        if (!changeTop) (size.Y, at.Y) = (size.Y - half, at.Y - half);
        else (size.Y, at.Y) = (size.Y - (changeBottom ? banner : half), at.Y + half);

        // In portrait, moving down by half the trim keeps the bottom edge still under a central
        // pivot.
        if (IsBangScreen() && IsPortrait) (size.Y, at.Y) = (size.Y - PortraitTrim, at.Y - PortraitTrim / 2);
        else if (IsBangScreen()) size.X -= LandscapeTrim;
        Place(size, at);
    }

    protected override void OnEnabled() => EventBus.Listen<MyADEvent>(Hear);

    protected override void OnDisabled() => EventBus.Unlisten<MyADEvent>(Hear);

    void Hear(MyADEvent message)
    {
        if (message.EventName == MyADEvent.UpdateHeightName) UpdateHeight();
    }
}
