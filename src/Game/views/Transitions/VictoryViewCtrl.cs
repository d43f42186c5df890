namespace Marigold.Game.Views;

/// <summary>A stand-in for the level-complete view while a level is being tried out: it only says so in the log.</summary>
public sealed class VictoryViewCtrl : Component
{
    public static VictoryViewCtrl? Instance;

    public void Show() => Log.Info("Victory");

    protected override void OnCreated() => Instance = this;
}
