namespace Marigold.Scenes;

/// <summary>Takes photo mode's controls out of the picture while it is drawn, and flashes the screen once it has been taken.</summary>
public sealed class ShotAside : Component
{
    const float FlashTime = 0.45f;

    /// <summary>What must not be in the photo.</summary>
    public Node? Controls;

    /// <summary>A white sheet over the screen, faded out.</summary>
    public Node? Flash;

    bool wasActive;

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
        if (!Controls.IsAlive()) return;
        wasActive = Controls.Active;
        Controls.Active = false;
    }

    void Drawn(SnapshotSize size) => Controls.OrNull()?.Active = wasActive;

    // After every size is taken, so that no picture has the flash in it.
    void Flashed()
    {
        if (!Flash.IsAlive()) return;
        MyUGUI.FadeImmediate(Flash, 1);
        MyUGUI.Fade(Flash, 0, FlashTime);
    }
}
