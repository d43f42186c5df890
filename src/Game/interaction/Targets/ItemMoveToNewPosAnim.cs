namespace Marigold.Game.Interaction;

/// <summary>The dropped item snaps into a slot and stays there, with a sparkle and whatever the slot reveals.</summary>
public sealed class ItemMoveToNewPosAnim : DragItemAnimLauncher
{
    const float SnapTime = 0.2f;

    /// <summary>Where the item goes: this launcher's own node when unset.</summary>
    public Node? slot;

    /// <summary>The item dropped last.</summary>
    public Node? target;

    public string soundName = "";

    public ParticleEmitter? liZi;

    /// <summary>Raised when the item sits in its slot.</summary>
    public readonly SceneEvent itemMoveToEvent = new();

    /// <summary>Switched on once the item sits in its slot.</summary>
    public Node? display;

    public override void AnimPlay(Node item) => MySuperInvoke.Run(Snap(item));

    /// <summary>Lets the child touch the item placed last again.</summary>
    public void DragItemUnlock() => MyUGUI.Ray(target, true);

    protected override void OnFirstRun() => slot ??= Node;

    IEnumerable<float> Snap(Node item)
    {
        var place = slot ?? Node;
        TakeItem(target = item);
        StopSorting(item);
        item.SetParent(place);
        item.Depth = 0;
        item.MoveLocalTo(Vector2.Zero, SnapTime);
        item.ScaleTo(1, SnapTime);
        MyPlaySound.Play(soundName);
        if (liZi.IsAlive()) ParticleManager.Play(liZi);
        yield return SnapTime;

        if (!item.IsAlive()) yield break;
        itemMoveToEvent.Raise();
        KeepAndHandBack(item, place);
        display.OrNull()?.Active = true;
    }
}
