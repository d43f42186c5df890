namespace Marigold.Game.Interaction;

/// <summary>The dropped item tips its contents out over a bowl: one picture fades away, another fades in, and it sparkles.</summary>
public sealed class ItemOutBoxAnim : DragItemAnimLauncher
{
    const float TipTime = 0.2f, PourTime = 1, AfterPour = 0.5f;

    /// <summary>Where the item is held while it pours.</summary>
    public Node slot;

    /// <summary>Fades away as it pours, such as the full box.</summary>
    public Node hideTran;

    /// <summary>Fades in as it pours, such as the flour in the bowl.</summary>
    public Node displayTran;

    public ParticleEmitter? liZi;

    public string soundName = "倒面粉";

    public override void AnimPlay(Node item) => MySuperInvoke.Run(Pour(item));

    protected override void OnFirstRun()
    {
        MyUGUI.FadeImmediate(displayTran, 0);
        liZi.OrNull()?.Node.Active = false;
    }

    IEnumerable<float> Pour(Node item)
    {
        TakeItem(item);
        item.Get<DrawLayer>()?.SortsItself = true;
        item.SetParent(slot);
        item.Depth = 0;
        item.MoveLocalTo(Vector2.Zero, TipTime);
        item.TurnTo(Vector3.Zero, TipTime);
        yield return TipTime;

        MyUGUI.Fade(hideTran, 0, PourTime);
        MyUGUI.Fade(displayTran, 1, PourTime);
        if (liZi.IsAlive()) ParticleManager.Play(liZi);
        MyPlaySound.Play(soundName);
        yield return PourTime;

        liZi.OrNull()?.Stop();
        ParticleManager.SmallSuccess(displayTran);
        MyPlaySound.SmallSuccess();
        yield return AfterPour;

        HandBack(item);
        finEvent.Raise();
    }
}
