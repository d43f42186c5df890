namespace Marigold.Game.Supermarket;

/// <summary>What the dirty spots that a cleaning tool is dropped on share: the tool snaps into its holder and sparkles there.</summary>
public abstract class MaBuCaAnimBase : DragItemAnimLauncher
{
    /// <summary>Seconds of the tool's glide into its holder.</summary>
    protected const float SnapTime = 0.2f;

    /// <summary>Seconds after the cleaning before the effect is switched off, so that its last sparkles can fade.</summary>
    const float EffectOffDelay = 2;

    /// <summary>Where the tool is held while it cleans.</summary>
    public Node slot;

    /// <summary>The path of the sparkle effect.</summary>
    public UIMovePath? movePath;

    /// <summary>The dirt, which fades as the spot gets clean.</summary>
    public Node? display;

    /// <summary>The cleaning effect.</summary>
    public ParticleEmitter? liZi;

    /// <summary>The hints end, the tool stops taking touches, is drawn above the scene and glides into the holder.</summary>
    protected void Hold(Node tool)
    {
        TakeItem(tool);
        MyUGUI.ToTop(tool);
        tool.SetParent(slot);
        tool.MoveLocalTo(Vector2.Zero, SnapTime);
    }

    protected void Sparkle()
    {
        ParticleManager.Play(liZi);
        movePath?.Move();
    }

    /// <summary>The effect stops, the tool goes back to its drag, and a little later the effect is switched off.</summary>
    protected void Release(Node tool)
    {
        liZi.OrNull()?.Stop();
        HandBack(tool);
        var effect = liZi;
        MySuperInvoke.Run(EffectOffDelay, () => GameObjectTools.SetActive(effect.OrNull(), false));
    }
}
