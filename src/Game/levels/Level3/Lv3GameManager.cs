namespace Marigold.Game.Levels;

/// <summary>Level 3, the cosmetics kitchen: the child cooks a lipstick, then grinds sweets and dyes petals into a blush.</summary>
public sealed class Lv3GameManager : LevelManager
{
    const float StepDelay = 1, ShowGap = 0.8f, ZoomDelay = 0.5f, ClockTime = 5, SparkleDelay = 0.5f, ButtonDelay = 2.5f;
    const float SettleTime = 0.5f, PetalGap = 0.25f, WaterDelay = 2, BlushDelay = 1.3f, HeatGap = 0.5f, DyeDelay = 1;
    const float BigSuccessDelay = 2, ShadowFade = 0.5f;
    const int Plates = 5;
    const string DoneSound = "通关";

    /// <summary>The story scene.</summary>
    public Node plotPack;

    /// <summary>The lipstick part and the blush part, and the blush part's sweet and plate sections.</summary>
    public Node gamePack1, gamePack2, saiHongPart1, saiHongPart2;

    /// <summary>The beaker and the wax, dropped in their turn.</summary>
    public DragItemTrigger1Time_Display shaoBei, fengLa;

    /// <summary>The olive oil, the pollen and the vitamin, which fly in and pour.</summary>
    public ItemFlyInOut ganLanYou, huaFen, weiShengSu;

    /// <summary>The cooker of the lipstick, and that of the plates.</summary>
    public Lv3DianCiLuCtrl dianCiLuCtrl, dianCiLuCtrl2;

    public JiaoBanCtrl jiaoBanCtrl;

    /// <summary>The alarm clock of every heating.</summary>
    public ClockCtrl2 clockCtrl;

    /// <summary>The beaker as a tool, and the target that lifts it off the cooker.</summary>
    public DragItem shaoBeiDragItem;
    public ItemMoveToNewPosAnim shaoBeiNewPosAnim;

    /// <summary>The lipstick mould, where the beaker pours, and its parts that go when the lipstick is done.</summary>
    public ViewItemDisplay kouHongMuJu;
    public Node kouHongMuJuAnim;
    public ViewItemDisplay[] kouHongMuJuItems = [];

    /// <summary>Moves after the pour.</summary>
    public ScaleController[] movePosArray = [];

    /// <summary>The finished lipstick's sparkles.</summary>
    public ParticleEmitter liZi;

    public Button part2StartBtn;

    /// <summary>The hammer.</summary>
    public DragItem chuiZi;

    /// <summary>The sweets, and where each lies once ground.</summary>
    public DragItem[] tangGuoItems = [];
    public Node[] tangGuoSlots = [];

    /// <summary>The grinder and the pot.</summary>
    public ViewItemDisplay yanMoJiView, guoView;

    /// <summary>The petal bar and its petals.</summary>
    public ViewItemDisplay huaBanUIView;
    public DragItemTrigger1Time[] huaBans = [];

    /// <summary>The water.</summary>
    public DragItem shuiDragItem;

    /// <summary>The five blush plates, their places and the bar of places.</summary>
    public DragItem[] tangGuoItems2 = [];
    public Node[] tangGuoSlots3 = [];
    public ViewItemDisplay xiaoPanSlotUIView;

    /// <summary>The blush box and where each dyed petal goes in it.</summary>
    public ViewItemDisplay saiHongView;
    public Node[] huaBanSlots = [];

    /// <summary>The blush box's last move and its shadow.</summary>
    public ScaleController saiHongHeMove;
    public Node saiHongHeYingZi;

    /// <summary>The sweet being ground, and its place.</summary>
    public int index;
    public DragItem? tangGuoItem;
    public Node? tangGuoSlot;

    /// <summary>Petals placed by the petal bar, plates set out, dyed petals laid.</summary>
    public int score, score2, score3;

    bool part2Started;

    public override void GamePlay() => Part1();

    public void Part1() => BlackViewTransition.GetActiveBlackView().Play(() =>
    {
        GameObjectTools.SetActive(plotPack, false);
        GameObjectTools.SetActive(gamePack1, true);
        GameObjectTools.SetActive(gamePack2, false);
        dianCiLuCtrl.Node.Need<ViewItemDisplay>().ShowImmediately();
    }, shaoBei.Play);

    public void Part1_2() => dianCiLuCtrl.StandbyOpen(Kai);

    public void Kai() => jiaoBanCtrl.Play();

    public void ShaoBeiPlay() => shaoBeiDragItem.Play();

    public void DaoKouHongYeStart() => MySuperInvoke.Run(LipstickSetting());

    /// <summary>Opens the sweets; the button may be tapped again while it hides, but the part opens once.</summary>
    public void Part2Start()
    {
        if (part2Started) return;
        part2Started = true;
        part2StartBtn.Node.Need<ViewItemDisplay>().Hide();
        BlackViewTransition.GetActiveBlackView().Play(() =>
        {
            GameObjectTools.SetActive(plotPack, false);
            GameObjectTools.SetActive(gamePack1, false);
            GameObjectTools.SetActive(gamePack2, true);
            GameObjectTools.SetActive(saiHongPart1, true);
        }, () =>
        {
            chuiZi.Node.Need<ViewItemDisplay>().Show();
            MySuperInvoke.Run(ShowGap, chuiZi.Play);
        });
    }

    public void MoFenGameStart()
    {
        yanMoJiView.Show(checkIsShowing: true);
        MySuperInvoke.Run(StepDelay, () =>
        {
            (tangGuoItem, tangGuoSlot) = (tangGuoItems[index], tangGuoSlots[index]);
            tangGuoItem.Play();
            tangGuoItem.finEvent.ChangeListener(MoFenGameEnd1Time);
        });
    }

    /// <summary>The ground sweet is set down in its place, and the next one comes.</summary>
    public void MoFenGameEnd1Time()
    {
        if (tangGuoItem is not { } item || tangGuoSlot is not { } slot) return;
        item.Node.SetParent(slot);
        item.Node.MoveTo(slot.Position, SettleTime);
        item.Node.ScaleTo(1, SettleTime);
        MySuperInvoke.Run(SettleTime, () =>
        {
            item.ChangeParent(slot);
            index++;
            if (index < tangGuoItems.Length) MoFenGameStart();
            else MoFenGameEnd();
        });
    }

    public void MoFenGameEnd()
    {
        yanMoJiView.Hide();
        HuaBanBaiFang();
    }

    /// <summary>A plain petal drops onto each sweet in turn.</summary>
    public void HuaBanBaiFang()
    {
        for (var i = 0; i < tangGuoItems.Length; i++) MySuperInvoke.Run(PetalGap * i, tangGuoItems[i].Node.Need<Lv3TangGuoFenItem>().ShowHuaBan);
        MySuperInvoke.Run(WaterDelay, ShuiDaoRu);
    }

    public void ShuiDaoRu()
    {
        shuiDragItem.Node.Need<ViewItemDisplay>().Show();
        shuiDragItem.Play();
    }

    public void ShuiDaoRuEnd()
    {
        shuiDragItem.Node.Need<ViewItemDisplay>().Hide();
        MySuperInvoke.Run(BlushDelay, SaiHongPart2);
    }

    /// <summary>One of the petal bar's five petals is placed; the bar arms the next, and after the last the water comes.</summary>
    public void AddScore()
    {
        score++;
        if (score < Plates) huaBans.ElementAtOrDefault(score)?.Play();
        if (score != Plates) return;
        huaBanUIView.Hide();
        MySuperInvoke.Run(ZoomDelay, ShuiDaoRu);
    }

    /// <summary>Shows every sweet in fragments, then starts the grinding, to try the grinder alone.</summary>
    public void MoFenGameStartTest()
    {
        foreach (var item in tangGuoItems) item.Node.Need<Lv3TangGuoFenItem>().ShowSuiKuai();
        MoFenGameStart();
    }

    public void SaiHongPart2() => BlackViewTransition.GetActiveBlackView().Play(() =>
    {
        foreach (var node in new[] { plotPack, gamePack1, saiHongPart1 }) GameObjectTools.SetActive(node, false);
        GameObjectTools.SetActive(gamePack2, true);
        GameObjectTools.SetActive(saiHongPart2, true);
        for (var i = 0; i < tangGuoItems2.Length; i++)
        {
            var plate = tangGuoItems2[i];
            plate.targetTrans = [tangGuoSlots3[i]];
            plate.Play();
            plate.Node.Need<Lv3TangGuoFenItem>().ShowDisplay2();
            plate.Node.Get<DragItemGuide2>()?.Enabled = false;
        }
    }, () =>
    {
        xiaoPanSlotUIView.Show();
        foreach (var plate in tangGuoItems2)
        {
            plate.Play();
            plate.finEvent.Listen(AddScore2);
        }
    });

    public void AddScore2()
    {
        Log.Info("AddScore2");
        score2++;
        if (score2 != Plates) return;
        huaBanUIView.Hide();
        xiaoPanSlotUIView.Hide();
        MySuperInvoke.Run(HeatGap, JiaReStart);
    }

    public void JiaReStart() => dianCiLuCtrl2.StandbyOpen(() => MySuperInvoke.Run(Heating()));

    public void JiaReEnd() => dianCiLuCtrl2.StandbyClose(() => MySuperInvoke.Run(BoxOpening()));

    public void AddScore3()
    {
        Log.Info("AddScore3");
        score3++;
        if (score3 == Plates) Finish();
    }

    public override void Finish() => MySuperInvoke.Run(Closing());

    protected override void Link()
    {
        shaoBei.finEvent.Listen(ganLanYou.Play);
        ganLanYou.finEvent.Listen(fengLa.Play);
        fengLa.finEvent.Listen(huaFen.Play);
        huaFen.finEvent.Listen(weiShengSu.Play);
        weiShengSu.finEvent.Listen(Part1_2);
        part2StartBtn.Clicked.Listen(Part2Start);

        jiaoBanCtrl.finEvent.Listen(() => MySuperInvoke.Run(Stirred()));
        shaoBeiNewPosAnim.itemMoveToEvent.Listen(() => MySuperInvoke.Run(BeakerOff()));
        chuiZi.finEvent.Listen(() =>
        {
            chuiZi.Node.Need<ViewItemDisplay>().Hide();
            MoFenGameStart();
        });
        shuiDragItem.finEvent.Listen(ShuiDaoRuEnd);

        GameObjectTools.SetActive(plotPack, true);
        foreach (var node in new[] { gamePack1, gamePack2, saiHongPart1, saiHongPart2 }) GameObjectTools.SetActive(node, false);
    }

    IEnumerable<float> Stirred()
    {
        clockCtrl.Play();
        yield return ClockTime;

        SmallSuccess(jiaoBanCtrl.Node);
        yield return StepDelay;

        ShaoBeiPlay();
    }

    IEnumerable<float> BeakerOff()
    {
        dianCiLuCtrl.Close();
        dianCiLuCtrl.Node.Need<ViewItemDisplay>().Hide();
        yield return ShowGap;

        kouHongMuJu.Show();
        yield return ShowGap;

        // The beaker's next drop is the pour into the mould, and only that one ends the lipstick.
        shaoBeiDragItem.targetTrans = [kouHongMuJuAnim];
        shaoBeiDragItem.finEvent.ChangeListener(() => MySuperInvoke.Run(Poured()));
        shaoBeiDragItem.Play();
    }

    IEnumerable<float> Poured()
    {
        yield return ZoomDelay;

        foreach (var move in movePosArray) move.ToZoom();
        yield return StepDelay - ZoomDelay;

        DaoKouHongYeStart();
    }

    IEnumerable<float> LipstickSetting()
    {
        clockCtrl.Play();
        yield return ClockTime;

        foreach (var part in kouHongMuJuItems) part.Hide();
        yield return SparkleDelay;

        GameObjectTools.SetActive(liZi.Node, true);
        liZi.Play();
        MyPlaySound.Play(DoneSound);
        yield return ButtonDelay;

        part2StartBtn.Node.Need<ViewItemDisplay>().Show();
    }

    IEnumerable<float> Heating()
    {
        clockCtrl.Play();
        yield return DyeDelay;

        foreach (var plate in tangGuoItems2) plate.Node.Need<Lv3TangGuoFenItem>().ShowFenMoRanSe();
        yield return BigSuccessDelay;

        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        yield return StepDelay;

        JiaReEnd();
    }

    IEnumerable<float> BoxOpening()
    {
        saiHongView.Show();
        yield return ShowGap;

        for (var i = 0; i < tangGuoItems2.Length; i++)
        {
            var petal = tangGuoItems2[i].Node.Need<Lv3TangGuoFenItem>().huaBanRanSe.Need<DragItem>();
            petal.targetTrans = [huaBanSlots[i]];
            petal.Play();
            petal.finEvent.Listen(AddScore3);
        }
    }

    IEnumerable<float> Closing()
    {
        guoView.Hide();
        yield return ShowGap;

        saiHongHeMove.ToZoom();
        finEvent.Raise();
        yield return StepDelay;

        GameObjectTools.SetActive(saiHongHeYingZi, true);
        MyUGUI.FadeImmediate(saiHongHeYingZi, 0);
        MyUGUI.Fade(saiHongHeYingZi, 1, ShadowFade);
        Victory();
    }
}
