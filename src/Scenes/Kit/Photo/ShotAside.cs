namespace Marigold.Scenes;

/// <summary>Takes photo mode's controls, and what else mustn't be in a photo, out of the picture while it is drawn, and flashes the screen once it has been taken.</summary>
public sealed class ShotAside : Component
{
    const float FlashTime = 0.45f;

    /// <summary>What must not be in the photo.</summary>
    public Node?[] Aside = [];

    /// <summary>A white sheet over the screen, faded out.</summary>
    public Node? Flash;

    /// <summary>What was switched on when it stepped aside, and so comes back.</summary>
    readonly List<Node> away = [];

    protected override void OnEnabled() => Listen(true);

    protected override void OnDisabled() => Listen(false);

    // Enabled twice, it still hears each capture once.
    void Listen(bool on)
    {
        Snapshots.SizeStarting -= Starting;
        Snapshots.SizeTaken -= Drawn;
        Snapshots.Taken -= Flashed;
        if (!on) return;
        Snapshots.SizeStarting += Starting;
        Snapshots.SizeTaken += Drawn;
        Snapshots.Taken += Flashed;
    }

    void Starting(SnapshotSize size)
    {
        foreach (var node in Aside)
        {
            if (!node.IsAlive() || !node.Active) continue;
            node.Active = false;
            away.Add(node);
        }
    }

    void Drawn(SnapshotSize size)
    {
        foreach (var node in away.Where(Liveness.IsAlive)) node.Active = true;
        away.Clear();
    }

    // After every size is taken, so that no picture has the flash in it.
    void Flashed()
    {
        if (!Flash.IsAlive()) return;
        MyUGUI.FadeImmediate(Flash, 1);
        MyUGUI.Fade(Flash, 0, FlashTime);
    }
}
