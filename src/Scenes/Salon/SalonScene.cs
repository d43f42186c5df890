/*
 * Assembles the level from the face, the clock, two mini-games, the drop places, the tools and
 * their shelf, then hands them to one Lv1GameManager, which a message to its Play method sets
 * going. The face comes first because the lip game, the places and the sponge work on its nodes.
 * Places are made before the tools that are dropped on them, and the manager comes after the parts
 * it refers to.
 */
namespace Marigold.Scenes;

/// <summary>
/// Level 1, the face salon: Lily's sore face is soothed with medicine and water, washed, brushed and sponged, given a
/// home-made mask, rid of a pimple and her chapped lips balmed, until she beams.
/// </summary>
public static class SalonScene
{
    /// <summary>The close-up that the level opens and ends on.</summary>
    static readonly Vector2 ZoomScale = new(1.4f), ZoomPlace = new(210, 100);

    public static Node Build()
    {
        var face = new SalonFace();
        // One clock serves two steps: its controller goes to the lip game and to the mask-on step,
        // so a change to it touches both.
        var clock = AlarmClock.Build(out var clockCtrl).At(-560, 360).Scaled(0.75f);
        var maskMaking = MaskTable.Build(out var mortarGame);
        var lipGame = LipBalm.Build(face, clockCtrl, out var lipBalm);

        var soothe = Drops.Squeeze("Soothe", SalonFace.Cheek, face.Ointment);
        // Neighbouring steps share face layers: Ointment is given to soothe and rinse, Water to
        // rinse and scrub. They must be the same nodes, or a step would work on a picture that the
        // one before it never touched.
        var rinse = Drops.Spray("Rinse", SalonFace.Middle, new(330, 60), "Salon/drop", [face.Water], [face.Ointment], "喷雾");
        var lather = Drops.Squeeze("Lather", SalonFace.Forehead, face.Foam);
        var scrub = Drops.Sweep("Scrub", SalonFace.Nose - new Vector2(80, 0), 160, [face.Dirt, face.Water]);
        // The component needs the slot node that Tools.Place supplies, so it is passed as a
        // function of that slot and not as a ready object.
        var maskOn = Tools.Place("MaskOn", SalonFace.Middle, Vector2.Zero, slot => new Lv1MianMoXianShiAnim { slot = slot, clockCtrl = clockCtrl, mianMo = face.Mask, buHaoFuSe = face.Dull });
        var pimple = Tools.Place("Pimple", SalonFace.PimpleAt, new(0, 75), slot => new Lv1HongZhenAnim { slot = slot, doudou = face.Pimple });
        face.Add(soothe, rinse, lather, scrub, maskOn, pimple);

        // The later flag is false for a tool that opens its shelf group and true for one that
        // follows: Medicine false, then Water true. Check it when moving a tool within or between
        // the groups given to ToolShelf.
        var medicine = Tools.Tool("Medicine", "Salon/ointment-tube", 110, later: false, soothe);
        var water = Tools.Tool("Water", "Salon/spray-bottle", 120, later: true, rinse);
        var cleanser = Tools.Tool("Cleanser", "Salon/cleanser-pump", 110, later: false, lather);
        var brush = Tools.Tool("FaceBrush", "Salon/face-brush", 90, later: true, scrub);
        var sponge = Sponge(face, out var spongeStep);
        var bowlPoint = Spot("BowlPoint").At(-150, -100);
        var bowl = Tools.Opener("MaskBowl", "Salon/mask-bowl", 130, bowlPoint);
        var mask = Tools.Tool("Mask", "Salon/mask-sheet", 120, later: true, maskOn);
        var acne = Tools.Tool("AcneTool", "Salon/acne-tool", 80, later: false, pimple).Holding(Detector());
        var lipStick = Tools.Opener("LipStick", "Salon/lip-balm-stick", 75, face.LipPoint);
        var shelf = ToolShelf.Build([medicine, water], [cleanser, brush, sponge], [bowl, mask], [acne], [lipStick]);

        // The zoom sits on the room, which holds the salon, the face and the bowl point; the
        // shelf, clock and mini-games are siblings on the canvas.
        var room = Sheet("Room", Picture("Salon/salon").Stretched(), face.Figure.At(-150, -90), bowlPoint)
            .With(new ScaleController { zoomScale = ZoomScale, zoomPos = ZoomPlace }, out var zoom);
        var manager = new Lv1GameManager
        {
            plot1 = SalonStory.Opening(out var opening), plotEnd = SalonStory.Closing(out var closing), uiView = shelf.Need<ViewItemDisplay>(),
            scaleController = zoom, yao = medicine.Drag(), shui = water.Drag(), hongYan = face.Red, xiMianNai = cleanser.Drag(),
            xiLianShua = brush.Drag(), haiMian = spongeStep, mianMoZhiZuo = bowl.Need<DragItemTrigger1Time>(), mianMoGame = mortarGame,
            miamMoShiYong = mask.Drag(), chuDou = acne.Drag(), zuiChun = lipStick.Need<DragItemTrigger1Time>(), zuiChunGame = lipBalm,
            zuiChunShouShang = face.HurtLips,
        };
        // The start message needs the manager's node as its target, so As captures that node
        // before MyGameStart is made.
        var game = Spot("GameManager").With(manager).As(out var managerNode)
            .With(new MyGameStart { myMessage = new(managerNode, nameof(manager.Play), nameof(Lv1GameManager)) });
        return Canvas("LV1", room, maskMaking, lipGame, clock, shelf, SharedBar.Build(), opening, closing, Buttons.Home(),
                SettingsFan.Build(), VictoryPanel.Build(), FinishMarks.Build(), Effects.Registry(), HintLayer.Build(), game)
            .With(new PlayBGMusic { BGMusic = Tunes.Levels });
    }

    /// <summary>The sponge on the shelf: rubbed over the foam, it wipes it away in ten strokes.</summary>
    static Node Sponge(SalonFace face, out DragWithFloatValue2 step)
    {
        var tool = Picture("Salon/sponge").Named("Sponge").Wide(130).Touchable();
        // Made ahead of its contents because the sponge's message is addressed to it; the
        // DragWithFloatValue2 that receives FloatValueAdd is attached below.
        var holder = Spot("SpongeStep").With(new ViewItemDisplay());
        tool.With(new FollowMouse
        {
            InteractiveItem = tool, followStartType = FollowStartType.ClickStart, NotCancel = true, isTriggerCheck = true, targetTriggers = [face.Foam],
            triggerDurationTime = 2.5f, triggerSound = "shua", ShakeWhenWait = true, InTriggerMessage = new(holder, nameof(DragWithFloatValue2.FloatValueAdd)),
        });
        var runner = Spot("SpongeUI", tool, Spot("Away").With(new UIItemFade { InteractiveItem = tool }), Spot("Done").With(new DelayOneTime { delayTime = 0.1f }))
            .With(new UIInteractiveManager { AutoPlayFirst = false, ShakeWhenDisable2 = false });
        // Foam plays three parts here, as the sponge's trigger target, the activation and the item
        // to hide, so all must name the same layer.
        holder.Holding(runner).With(new DragWithFloatValue2 { UI = runner, DragItem = tool, targetPos = face.ChinPoint, triggerActivation = face.Foam, hideItems = [face.Foam] }, out step);
        return holder;
    }

    /// <summary>The light in the skin tool's head, which blinks while it looks at the pimple.</summary>
    static Node Detector()
    {
        var light = Picture("Salon/acne-light").Named("Light").Wide(50).At(0, -80);
        return Spot("Detector", light).With(new ChuDouJiCtrl { lightImage = light.Need<Picture>() });
    }
}
