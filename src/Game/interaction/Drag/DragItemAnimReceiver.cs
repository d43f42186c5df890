namespace Marigold.Game.Interaction;

/// <summary>Hands the item, when its detector hits a target, to that target's drop animation.</summary>
public sealed class DragItemAnimReceiver : Component
{
    protected override void OnFirstRun() => Node.InChildren<ItemActionTrigger>()?.triggerEvent.Listen(Hit);

    void Hit(Node target) => target.OrNull()?.Get<DragItemAnimLauncher>()?.AnimPlay(Node);
}
