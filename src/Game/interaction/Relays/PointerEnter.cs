namespace Marigold.Game.Interaction;

/// <summary>Tells others about a held finger coming onto its node.</summary>
public sealed class PointerEnter : Component, IEnterHandler
{
    public readonly SceneEvent trigger = new();

    void IEnterHandler.OnEnter()
    {
        Log.Info("PointerEnter");
        trigger.Raise();
    }
}
