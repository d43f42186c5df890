namespace Marigold.Scenes;

/// <summary>The parcel that the mask's cloth comes in: the scissors run along the tape over its lid, and the lid's two flaps swing open.</summary>
public static class TailorParcel
{
    const float HalfWidth = 250, LidY = 150, ScissorsWidth = 220, BoxWidth = 500;

    /// <summary>The parcel, hidden until it is brought; the tape is one cut that lets the scissors go as soon as it is done.</summary>
    public static Node Build(DragItem scissors, out HuaXianCaiJianCtrl tape, out CutOpen lid)
    {
        var folder = TailorBooth.Folder;
        // Each flap turns about its outer end, so that the two stand up like a lid opening.
        var left = Spot("FlapLeft", Picture($"{folder}/parcel-flap-left").Named("Art").At(HalfWidth / 2, 0)).At(-HalfWidth, LidY);
        var right = Spot("FlapRight", Picture($"{folder}/parcel-flap-right").Named("Art").At(-HalfWidth / 2, 0)).At(HalfWidth, LidY);

        // The end of the tape is what the flaps wait for: the cut reaching it opens them.
        var end = Spot("TapeEnd").At(HalfWidth - 30, LidY).With(new BoxZone { Size = new(100, 100) }).With(new TriggerActivation(), out var opener);
        var use = new DragItemTrigger1Time { triggerPos = end, fadeTime = 0.2f };
        var reach = new ItemActionTrigger { targetTrans = [end], isShowGuide = false };
        reach.triggerEvent.Bind(use.Action);
        reach.triggerEvent.BindValue(opener.Activation);
        // The scissors that run along the tape look just like the ones dropped, which wait out of sight meanwhile;
        // they lie on the line, so that they show only while it is being cut.
        var runner = Picture($"{folder}/scissors").Named("TapeScissors").Wide(ScissorsWidth).Touchable().With(new DragItem(), reach, use);
        var line = Spot("TapeLine", Picture($"{folder}/chalk-line").Named("Dashes").Sized(2 * HalfWidth - 60, 20), Spot("ScissorsHome", runner).At(-HalfWidth + 30, 0)).At(0, LidY);
        var slot = Spot("Slot").Faded();
        var snipped = Picture("Kit/Effects/sparkle").Named("Snipped").Wide(90).At(end.AnchoredPosition);
        var start = Spot("TapeStart", slot).At(-HalfWidth + 30, LidY)
            .With(new HuaXianCaiJianAnim { slot = slot, dragItem2 = runner.Need<DragItem>(), line = line, displayImg = snipped }, out var point);
        tape = new HuaXianCaiJianCtrl { huaXianCaiJianAnims = [point], animNameArray = [""], dragItem = scissors };
        lid = new CutOpen { left = left, right = right };
        return Spot("Parcel", Picture($"{folder}/parcel-box").Named("Box").Wide(BoxWidth), left, right, Spot("Tape", line, start, end, snipped).With(tape))
            .With(lid).Faded();
    }
}
