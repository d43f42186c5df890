namespace Marigold.Scenes;

/// <summary>
/// Level 3, the sweet shop: a lipstick is cooked in a beaker and set in a mould, then sweets are knocked, ground, wetted
/// and heated with petals, which take their colours and are laid in a blush box for Maya.
/// </summary>
public static class SweetShopScene
{
    public const string Name = "LV3";

    public static Node Build()
    {
        var lipstick = new LipstickTable();
        var bench = new SweetBench();
        var blush = new BlushTable();
        // The clock of every heating, high on the wall.
        var clock = AlarmClock.Build(out var clockCtrl).At(-720, 200);
        var part2 = Buttons.Round("Part2Btn", "next", 180).At(700, 60).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale });
        var plot1 = SweetShopStory.Opening(out var opening);
        var story = Sheet("Story", opening);
        var blushPart = Sheet("Blush", bench.Part, blush.Part);

        var manager = new Lv3GameManager
        {
            plotPack = story, plot1 = plot1, gamePack1 = lipstick.Part, gamePack2 = blushPart, saiHongPart1 = bench.Part, saiHongPart2 = blush.Part,
            shaoBei = lipstick.Beaker, ganLanYou = lipstick.Oil, fengLa = lipstick.Wax, huaFen = lipstick.Pollen, weiShengSu = lipstick.Vitamin,
            dianCiLuCtrl = lipstick.Cooker, dianCiLuCtrl2 = blush.Cooker, jiaoBanCtrl = lipstick.Stirring, clockCtrl = clockCtrl,
            shaoBeiDragItem = lipstick.HotBeaker, shaoBeiNewPosAnim = lipstick.Rest, kouHongMuJu = lipstick.Mould, kouHongMuJuAnim = lipstick.MouldPour,
            kouHongMuJuItems = [lipstick.MouldBlock], movePosArray = [lipstick.Zoom], liZi = lipstick.Sparkles, part2StartBtn = part2.Need<Button>(),
            chuiZi = bench.Hammer, tangGuoItems = bench.Plates, tangGuoSlots = bench.Slots, yanMoJiView = bench.Grinder, guoView = blush.Hob,
            huaBanUIView = blush.Tray, shuiDragItem = bench.Water, tangGuoItems2 = blush.Plated, tangGuoSlots3 = blush.Spots,
            xiaoPanSlotUIView = blush.SpotMarks, saiHongView = blush.Box, huaBanSlots = blush.Wells, saiHongHeMove = blush.BoxMove,
            saiHongHeYingZi = blush.Shadow,
        };
        var game = Spot("GameManager").With(manager).As(out var managerNode)
            .With(new MyGameStart { myMessage = new(managerNode, nameof(manager.Play), nameof(Lv3GameManager)) });
        return Canvas(Name, Picture("SweetShop/kitchen").Stretched(), lipstick.Part, blushPart, clock, part2, SharedBar.Build(), story,
                Buttons.Home(), SettingsFan.Build(), VictoryPanel.Build(), FinishMarks.Build(), Effects.Registry(), HintLayer.Build(), game)
            .With(new PlayBGMusic { BGMusic = Tunes.Levels });
    }
}
