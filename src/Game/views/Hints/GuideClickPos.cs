namespace Marigold.Game.Views;

/// <summary>Notes in the log when a finger comes onto a hint's target.</summary>
public sealed class GuideClickPos : Component, IEnterHandler
{
    void IEnterHandler.OnEnter() => Log.Info("Pointer enter");
}
