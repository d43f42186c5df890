namespace Marigold.Game.Levels;

/// <summary>The stirring stick: whatever hangs below its upright holder stays upright while the stick turns.</summary>
public sealed class BlenderAnim : Component
{
    /// <summary>Kept upright after every frame's turning.</summary>
    public Node UnRotateSlot;

    /// <summary>The stick's panel.</summary>
    public ViewItemDisplay? jiaoBanBangView;

    public void Show() => jiaoBanBangView.OrNull()?.Show();

    public void Hide() => jiaoBanBangView.OrNull()?.Hide();

    protected override void OnLateFrame() => UnRotateSlot.WorldAngle = 0;
}
