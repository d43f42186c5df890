namespace Marigold.Scenes;

/// <summary>Starts the zoom slider from how the figures stand when photo mode opens, and puts them back so when it closes.</summary>
/// <remarks>The scene may have zoomed them itself, onto a face for instance, and that is where the framing begins.</remarks>
public sealed class PhotoFraming : MyScreenShotEventBase
{
    public ScreenShotScale? Framing;

    public Slider? Slider;

    /// <summary>How much closer than at the start the slider's far end brings the figures, and the backdrops.</summary>
    public float PeopleZoom = 1.3f, BackdropZoom = 1.12f;

    public override void OnEvent(ScreenShotEvent e)
    {
        if (Framing is null || Slider is null) return;
        if (e.EventName == ScreenShotManager.OpenName)
        {
            Slider.Value = 0;
            (Framing.peopleScaleMin, Framing.peopleScaleMax) = Range(Framing.peopleTrans, PeopleZoom);
            (Framing.scaleMin, Framing.scaleMax) = Range(Framing.bgTrans, BackdropZoom);
        }
        // Back to the start of the slider is back to how they stood.
        else if (e.EventName == ScreenShotManager.CloseName) Slider.Value = 0;
    }

    static (float, float) Range(Node?[] nodes, float zoom)
    {
        var rest = nodes.FirstOrDefault(Liveness.IsAlive)?.Scale.X ?? 1;
        return (rest, rest * zoom);
    }
}
