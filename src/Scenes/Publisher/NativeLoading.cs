namespace Marigold.Scenes;

/// <summary>The loading screen that carries a native advert: hills under a sky, a bar that fills with a picture riding it, and a continue button where the build asks for one. Each brand has its own colours and picture; the others take the house look.</summary>
public static class NativeLoading
{
    const float BarWidth = 900, BarHeight = 70;

    public static Node Build()
    {
        var back = Picture("Publisher/native-back-house").Named("NativeBack").Stretched();
        // The new scene opens underneath while the screen stands: no touch may reach it.
        back.Need<Picture>().TakesPresses = true;
        var fill = Picture("Publisher/native-fill-house").Named("NativeFill").Sized(BarWidth - 24, BarHeight - 24).At(0, 0);
        var fillPicture = fill.Need<Picture>();
        fillPicture.Fill = 0;
        var track = Picture("Kit/Panels/bar-track").Named("NativeTrack").Sized(BarWidth, BarHeight).Holding(fill);
        track.Need<Picture>().Border = 30;
        fillPicture.Border = 20;
        var rider = Picture("Publisher/native-pic-house").Named("NativePicture").Wide(280).At(0, 190).With(new UIJumpAnim { jumpPower = 30, durationMin = 0.6f, durationMax = 0.6f });
        var percent = Words("0", 48, 200, 70).Named("NativePercent").At(BarWidth / 2 + 120, 0);
        var caption = Words("Loading", 44, 400, 70).Named("NativeCaption").At(-BarWidth / 2 - 160, 0).With(new MyLocalizationTextItem { englishValue = "Loading", chineseValue = "加载中" });
        var pack = Spot("NativeBar", track, rider, percent, caption).At(0, -300);
        var go = Picture("Kit/Buttons/next").Named("NativeContinueBtn").Wide(220).At(0, -300).Touchable()
            .With(new Button(), new MyButtonClickAnim { clickSoundName = "click_btn", disableTime = 0.5f });
        var hint = Picture("Kit/Hints/hand").Named("NativeHint");
        go.Holding(Spot("NativePointer", hint).At(40, -90)).With(new NativeContinueBtn { image = hint });

        var display = new NativeADLoadAnim
        {
            text = percent.Need<Label>(), loadingTxt = caption.Need<Label>(), di = back.Need<Picture>(), fill = fillPicture,
            loading = rider.Need<Picture>(), displayPack = pack, jiXuBtn = go.Need<Button>(),
            di_Sprite_Morvane = Art.Get("Publisher/native-back-morvane"), fill_Sprite_Morvane = Art.Get("Publisher/native-fill-morvane"),
            loading_Sprite_Morvane = Art.Get("Publisher/native-pic-morvane"), text_Color_Morvane = Palette.Ink,
            di_Sprite_dorrinwick = Art.Get("Publisher/native-back-dorrinwick"), fill_Sprite_dorrinwick = Art.Get("Publisher/native-fill-dorrinwick"),
            loading_Sprite_dorrinwick = Art.Get("Publisher/native-pic-dorrinwick"), text_Color_dorrinwick = Colour.Hex(0x3F3A6B),
        };
        return Sheet("YuanSheng", back, pack, go).With(display).Off();
    }
}
