namespace Marigold.Scenes;

/// <summary>The lip balm: from two pots on a little tray, a brush of clear balm and then a wand of pink gloss are painted on her lips.</summary>
static class LipBalm
{
    const float TrayX = -760, TrayY = -60;

    public static Node Build(SalonFace face, ClockCtrl2 clock, out Lv1ChunGaoGame game)
    {
        var balm = Painting.Stage("Balm", Picture("Salon/balm-pot").Named("BalmPot").At(0, 150),
            Picture("Salon/lip-brush").Named("LipBrush").Wide(70).At(90, 180), new(0, -95), face.Balm);
        var gloss = Painting.Stage("Gloss", Picture("Salon/gloss-pot").Named("GlossPot").At(0, -150),
            Picture("Salon/gloss-wand").Named("GlossWand").Wide(70).At(90, -120), new(0, -95), face.Gloss);
        // Her smile is under the gloss; it shows once the sore lips have faded away.
        var smile = Spot("Smile").With(new SendMessageOneTime { myMessage = new(face.Figure, nameof(MoodSwitch.Delighted), nameof(MoodSwitch)) });
        gloss.Find("GlossWandSteps")!.Holding(smile);

        var board = Paper().Sized(300, 640);
        var tray = Spot("Tray", board, balm, gloss).At(TrayX, TrayY)
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Move, HideAtStart = false }, out var trayView);
        game = new Lv1ChunGaoGame
        {
            uiview = trayView, ui1 = balm.Need<BrushChangeImage>().StartBtn.Need<UIInteractiveManager>(),
            ui2 = gloss.Need<BrushChangeImage>().StartBtn.Need<UIInteractiveManager>(),
            game1 = balm.Need<BrushChangeImage>(), game2 = gloss.Need<BrushChangeImage>(), clockCtrl = clock,
            hideArray = [face.Cracks, face.HurtLips, face.Balm, face.Gloss], zuiChunPos = face.LipPoint,
        };
        return Sheet("LipBalmGame", tray).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade }).With(game);
    }
}
