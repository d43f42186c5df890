namespace Marigold.Game.DressUpSystem;

/// <summary>The framing control: a finger or a slider zooms the figures and the backdrop, and moves the props to match.</summary>
public sealed class ScreenShotScale : Component
{
    /// <summary>Screen pixels of upward finger travel that zoom from the widest framing to the closest.</summary>
    const float FullTravel = 500;

    static ScreenShotScale? instance;

    /// <summary>A prop that moves from the first mark to the second as the value rises.</summary>
    public Node? item, itemPos1, itemPos2;

    /// <summary>The figures.</summary>
    public Node?[] peopleTrans = [];

    public ScreenShotItemPos?[] ItemArray = [];

    /// <summary>The backdrops.</summary>
    public Node?[] bgTrans = [];

    /// <summary>The backdrops' scale at the value 0 and 1.</summary>
    public float scaleMin = 0.55f, scaleMax = 0.6f;

    /// <summary>The figures' scale at the value 0 and 1.</summary>
    public float peopleScaleMin = 0.7f, peopleScaleMax = 1;

    public float changeValue = 0.001f;

    /// <summary>The framing, from 0 (widest) to 1 (closest).</summary>
    public float scaleValue = 0.5f;

    public TouchAreaBase? touchArea;

    public Slider? scaleSlider;

    public static ScreenShotScale? Instance => instance.OrNull();

    public void ScaleChange(Vector2 delta)
    {
        MyPlaySound.Play("咔");
        scaleValue = Maths.Clamp01(scaleValue + delta.Y / FullTravel);
        ScaleValueChange(scaleValue);
    }

    public void ScaleValueChange(float value)
    {
        if (item.IsAlive() && itemPos1.IsAlive() && itemPos2.IsAlive()) item.Position = Between(itemPos1, itemPos2, value);
        MyPlaySound.Play("咔");
        scaleValue = value;

        ScaleAll(peopleTrans, float.Lerp(peopleScaleMin, peopleScaleMax, scaleValue));
        ScaleAll(bgTrans, float.Lerp(scaleMin, scaleMax, scaleValue));
        foreach (var record in ItemArray)
        {
            if (record is { Item: { IsDestroyed: false } prop, PosA: { IsDestroyed: false } a, PosB: { IsDestroyed: false } b })
                prop.Position = Between(a, b, scaleValue);
            else Log.Error("item is null");
        }
    }

    /// <summary>The whole screen, as it is now, into "Photo.png" in the data folder.</summary>
    public void CaptureScreenshot() => Snapshots.SaveScreen(Path.Combine(Machine.Current.DataFolder, "Photo.png"));

    /// <summary>A hook that a scene may bind to the end of the first step; the framing itself has nothing to do there.</summary>
    public void Step1End() { }

    protected override void OnCreated() => instance = this;

    protected override void OnFirstRun()
    {
        touchArea?.OnTouch.Listen(ScaleChange);
        scaleSlider?.Changed.Listen(ScaleValueChange);
    }

    static Vector2 Between(Node from, Node to, float share) => from.Position + (to.Position - from.Position) * share;

    static void ScaleAll(Node?[] nodes, float scale)
    {
        foreach (var node in nodes)
        {
            if (node.IsAlive()) node.Scale = new(scale);
            else Log.Error("item is null");
        }
    }
}
