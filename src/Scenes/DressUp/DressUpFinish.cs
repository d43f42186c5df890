namespace Marigold.Scenes;

/// <summary>The end of a dress-up: the tick that comes after the third change, the girl's twirl when it is tapped, and the way home that calls next.</summary>
/// <remarks>The top right corner is left free for the photo camera.</remarks>
public sealed class DressUpFinish : Component
{
    const float ButtonSize = 200, TwirlTime = 1.1f, HopHeight = 70, PulseTime = 0.9f, PulseGrowth = 0.12f;

    /// <summary>Beside the girl's feet, between her and the panel of designs.</summary>
    static readonly Vector2 ButtonPlace = new(390, -330);

    public DressUpSystemCreate2? controller;

    /// <summary>The girl who twirls, and the way home that pulses after.</summary>
    public Node? girl, home;

    /// <summary>The tick beside the girl under the controller's holder, where it hears her changes, and the coin counter; both are the controller's to use.</summary>
    public static Node[] Build(DressUpSystemCreate2 controller, Node model, Node girl, Node home)
    {
        Tick(controller, model);
        var coins = CoinCounter.Build().At(-440, -90);
        return [coins, Spot("Finish").With(new DressUpFinish { controller = controller, girl = girl, home = home })];
    }

    /// <summary>The tick beside the girl, under the controller's holder, where it hears her changes.</summary>
    public static Node Tick(DressUpSystemCreate2 controller, Node model)
    {
        var tick = Buttons.Round("DressUpFinishBtn", "ok", ButtonSize).At(ButtonPlace).With(new ViewItemDisplay(), new DressUpFinishBtn());
        tick.SetParent(model, keepWorldPose: false);
        controller.finishBtn = tick;
        return tick;
    }

    protected override void OnFirstRun()
    {
        // The counter shows the shop's coins, which are mirrored for it once the shop has woken; from the town it may not have yet.
        _ = SupermarketGameManager.Instance;
        controller?.finEvent.Listen(Celebrate);
    }

    void Celebrate()
    {
        // Its squash on the tap would outlast its own way out, so it pops at once.
        if (controller?.finishBtn is { } tick && tick.IsAlive())
        {
            ParticleManager.SmallSuccess(tick);
            tick.Active = false;
        }
        // She steps back from a close-up of her face so that the whole outfit is seen, and the make-up tool goes away.
        var zoom = controller?.scaleController1.OrNull();
        zoom?.ToNormal();
        controller?.dragItemParent.OrNull()?.Active = false;
        if (girl.IsAlive())
        {
            Delight(girl);
            StartRoutine(Twirl(girl, zoom?.durationTime ?? 0));
            ParticleManager.Instance.ShowParticleWithPrefab(girl.Position, Templates.Load(Effects.Confetti));
            ParticleManager.Success(girl);
            if (girl.Find("Face") is { } face) ParticleManager.SmallSuccess(face);
        }
        MyPlaySound.Success();
        if (home.IsAlive()) StartRoutine(Pulse(home));
    }

    /// <summary>Her glad smile opens into a delighted one.</summary>
    static void Delight(Node girl)
    {
        if (girl.Find("Face") is not { } face) return;
        foreach (var mouth in face.Children) mouth.Active = false;
        Picture("Kit/Cast/mouth-delighted").Named("Delighted").Stretched().SetParent(face, keepWorldPose: false);
    }

    /// <summary>One turn on the spot, seen from the front as a narrowing and widening, with a little hop.</summary>
    static IEnumerable<Wait> Twirl(Node girl, float after)
    {
        yield return Wait.Seconds(after);
        var (scale, place) = (girl.Scale, girl.AnchoredPosition);
        for (var time = 0f; time < TwirlTime; time += Clock.Delta)
        {
            var turn = time / TwirlTime;
            girl.Scale = new(scale.X * MathF.Cos(2 * MathF.PI * turn), scale.Y);
            girl.AnchoredPosition = place + new Vector2(0, HopHeight * MathF.Sin(MathF.PI * turn));
            yield return Wait.Frame;
        }
        (girl.Scale, girl.AnchoredPosition) = (scale, place);
    }

    /// <summary>The way home swells gently over and over: the dress-up is done, and home is what comes next.</summary>
    static IEnumerable<Wait> Pulse(Node home)
    {
        var scale = home.Scale;
        for (var time = 0f; home.IsAlive(); time += Clock.Delta)
        {
            home.Scale = scale * (1 + PulseGrowth * MathF.Abs(MathF.Sin(MathF.PI * time / PulseTime)));
            yield return Wait.Frame;
        }
    }
}
