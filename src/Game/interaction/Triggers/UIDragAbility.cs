namespace Marigold.Game.Interaction;

/// <summary>A piece that a press picks up and the finger carries, drawn above the rest while carried; it stays where it is let go.</summary>
public sealed class UIDragAbility : Component
{
    /// <summary>The sorting order of the piece while carried.</summary>
    const int CarriedOrder = 2;

    public bool m_isDraging;

    /// <summary>The piece's own canvas, which sorts it on top while carried.</summary>
    public DrawLayer? canvas;

    public bool isEnable = true;

    public bool isDraging => m_isDraging;

    public void Touch()
    {
        if (!isEnable) return;
        m_isDraging = true;
        DragStart();
    }

    public void DragStart()
    {
        if (canvas.IsAlive()) (canvas.SortsItself, canvas.Order) = (true, CarriedOrder);
    }

    public void DragEnd() => canvas.OrNull()?.SortsItself = false;

    /// <summary>Switched off, a drag that runs ends.</summary>
    public void SetEnable(bool value)
    {
        isEnable = value;
        if (value) return;
        m_isDraging = false;
        DragEnd();
    }

    protected override void OnFirstRun()
    {
        Node.GetOrAdd<PointerDown>().trigger.Listen(Touch);
        canvas = Node.GetOrAdd<DrawLayer>();
        Node.GetOrAdd<HitTester>();
    }

    protected override void OnFrame()
    {
        if (!m_isDraging) return;
        if (Finger.WentUp)
        {
            m_isDraging = false;
            DragEnd();
            return;
        }
        Node.Position = CoordinateConversion.Screen2World(Finger.Position);
        Node.Depth = 0;
    }
}
