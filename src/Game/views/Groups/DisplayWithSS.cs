namespace Marigold.Game.Views;

/// <summary>A view that goes away while a photo is taken, or that only shows then.</summary>
public sealed class DisplayWithSS : MyScreenShotEventBase
{
    /// <summary>Whether photo mode concerns this view at all.</summary>
    public bool IsActive;

    /// <summary>Visible together with photo mode; otherwise visible while photo mode is closed.</summary>
    public bool IsSameDisplay;

    public override void OnEvent(ScreenShotEvent e)
    {
        if (!IsActive) return;
        var visible = e.EventName switch
        {
            ScreenShotManager.OpenName => IsSameDisplay,
            ScreenShotManager.CloseName => !IsSameDisplay,
            _ => false,
        };
        if (Node.Get<ViewItemDisplay>() is { } panel)
        {
            if (visible) panel.Show();
            else panel.Hide();
        }
        if (Node.Get<ViewDisplay>() is { } view)
        {
            if (visible) view.Show();
            else view.Hide();
        }
    }
}
