namespace Marigold.Scenes;

/// <summary>A hot plate with its round switch: dark while off, and glowing, steaming and bubbling once the child switches it on.</summary>
static class Cooker
{
    /// <summary>A cooker of the given picture, whose plate is this far above its middle, with its switch at its right.</summary>
    public static Node Build(string name, string picture, float width, Vector2 plate, Vector2 knob, out Lv3DianCiLuCtrl cooker)
    {
        var body = Picture($"SweetShop/{picture}").Wide(width);
        var steam = Spot("Steam").At(plate + new Vector2(0, 40)).Off().With(new ParticleEmitter
        {
            Pictures = [Art.Get("SweetShop/steam")], Rate = 6, Duration = float.PositiveInfinity, Direction = (80, 100), Speed = (60, 120),
            Life = (1.2f, 1.8f), Width = (50, 90), Growth = 1.8f, Source = new(width / 4, 10),
        }, out var emitter);
        var off = Picture($"SweetShop/{picture}-off").Wide(width);
        var glow = Picture($"SweetShop/{picture}-glow").Named("Glow").Wide(width);
        var knobNode = Picture("SweetShop/switch").Named(name + "Switch").Wide(130).At(knob).Touchable()
            .With(new Button(), new MyButtonClickAnim { clickSoundName = "", disableTime = 0.5f });
        cooker = new Lv3DianCiLuCtrl { dianCiLuKaiGuanBtn = knobNode.Need<Button>(), dianCiLuGuanBiDisplay = off, zhengQiLiZi = emitter, huoGuang = glow };
        return Spot(name, body, glow, off, knobNode).With(cooker).Holding(steam);
    }
}
