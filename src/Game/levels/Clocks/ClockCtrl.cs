namespace Marigold.Game.Levels;

/// <summary>A clock whose two hands spin round to show time passing; it goes away when they stop.</summary>
public sealed class ClockCtrl : ClockCtrlBase
{
    protected override IEnumerable<float> RunOut()
    {
        Hide();
        yield break;
    }
}
