namespace Marigold.Scenes;

/// <summary>The electric hand mixer: while it is carried its beaters whirl, it hums and splashes, and held over a bowl it mixes what is in it.</summary>
static class HandMixer
{
    public static Node Build(string name, Node target, float width)
    {
        var mixer = Tools.Tool(name, "Bakery/mixer", width, later: true, target);
        // The mixer stays over the bowl while it works, rather than being done with it at one drop.
        mixer.Need<ItemActionTrigger>().is1Time1Target = false;
        var scale = width / 260;
        var whirls = Spot("Whirl", Picture("Bakery/whirl-1").Faded(), Picture("Bakery/whirl-2").Faded()).At(0, -120 * scale).Scaled(scale);
        var splash = Spot("Splash").At(0, -140 * scale).With(new ParticleEmitter
        {
            Pictures = [Art.Get("Bakery/milk-drop")], Rate = 14, Duration = float.PositiveInfinity, Direction = (30, 150), Speed = (120, 260),
            Gravity = 600, Life = (0.3f, 0.6f), Width = (14, 26), Source = new(50, 10),
        }, out var drops);
        mixer.Holding(whirls.With(new UIFrameAnim { imgs = [.. whirls.Children], autoStart = false, time = 0.08f }, out var frames), splash);
        return mixer.With(new JiaoBanJiAnimWithDragItem { dragItem = mixer.Drag(), anim = frames, liZi = drops });
    }
}
