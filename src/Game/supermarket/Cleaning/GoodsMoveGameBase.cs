namespace Marigold.Game.Supermarket;

/// <summary>What the one-step goods games share: their panel comes up, the goods wake a moment later, and a cheer ends it.</summary>
public abstract class GoodsMoveGameBase<T> : Singleton<T> where T : Component, new()
{
    const float ArmDelay = 0.8f, FinishDelay = 1.5f;

    /// <summary>The goods the child moves.</summary>
    public List<DragItem> dragItems = [];

    public readonly SceneEvent finEvent = new();

    /// <summary>The panel the game is played on.</summary>
    protected abstract ViewItemDisplay Panel { get; }

    public virtual void Play()
    {
        Panel.Show();
        MySuperInvoke.Run(ArmDelay, () => this.OrNull()?.ArmAll());
    }

    public void Finish()
    {
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        Panel.Hide();
        MySuperInvoke.Run(FinishDelay, () =>
        {
            if (this.IsAlive()) finEvent.Raise();
        });
    }

    /// <summary>Gets one good ready to be picked up.</summary>
    protected virtual void Arm(DragItem good) => good.Play();

    void ArmAll()
    {
        foreach (var good in dragItems.Where(Liveness.IsAlive)) Arm(good);
    }
}
