namespace Marigold.Tests;

public class Level3Tests : StageTest
{
    readonly SoundTimes sounds = new();

    public override void Dispose()
    {
        sounds.Dispose();
        base.Dispose();
    }

    static Lv3TangGuoFenItem Sweet(string name, out Node node)
    {
        var item = new Lv3TangGuoFenItem
        {
            tangGuo = Patch("TangGuo", Palette.Coral), suiKuai = Patch("SuiKuai", Palette.Ink), fenMo = Patch("FenMo", Palette.Paper),
            huaBanKongBai = Patch("Petal", Palette.Paper).At(0, 40), huaBanRanSe = Patch("Dyed", Palette.Lilac).Touchable(),
            shui = Patch("Shui", Palette.Mint), shuiDisplay = Patch("ShuiTop", Palette.Mint),
        };
        node = Spot(name, item.shui, item.shuiDisplay, item.tangGuo, item.suiKuai, item.fenMo, item.huaBanKongBai, item.huaBanRanSe).With(item);
        return item;
    }

    static float[] Looks(Lv3TangGuoFenItem item) =>
        [.. new[] { item.tangGuo, item.suiKuai, item.fenMo, item.huaBanKongBai, item.huaBanRanSe, item.shuiDisplay }
            .Select(picture => picture.GetOrAdd<UIGroup>().Alpha)];

    public static TheoryData<string, float[]> SweetStates => new()
    {
        // Alphas of the sweet, fragments, powder, plain petal, dyed petal and water surface.
        { "", [1, 0, 0, 0, 0, 1] },
        { "ShowSuiKuai", [0, 1, 0, 0, 0, 1] },
        { "ShowSuiKuai ShowFenMo", [0, 0, 1, 0, 0, 1] },
        { "ShowSuiKuai ShowFenMo ShowHuaBan", [0, 0, 1, 1, 0, 1] },
        { "ShowDisplay2", [0, 1, 1, 1, 0, 1] },
        { "ShowDisplay2 ShowFenMoRanSe", [0, 0, 0, 0, 1, 0] },
    };

    [Theory]
    [MemberData(nameof(SweetStates))]
    public void TheSweetGoesThroughItsLooks(string steps, float[] alphas)
    {
        var item = Sweet("Sweet", out var node);
        Show(node);
        Host.Run(0.1);
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            typeof(Lv3TangGuoFenItem).GetMethod(step)!.Invoke(item, null);
            Host.Run(2.1);
        }
        Assert.Equal(alphas, Looks(item));
    }

    [Fact]
    public void APlatePreparedAsItIsSwitchedOnKeepsThatLook()
    {
        var item = Sweet("Plate", out var node);
        node.Active = false;
        Show(node);
        node.Active = true;
        item.ShowDisplay2();
        Host.Run(0.2);
        Assert.Equal([0, 1, 1, 1, 0, 1], Looks(item));
    }

    [Fact]
    public void ThePlainPetalDropsFromAbove()
    {
        var item = Sweet("Sweet", out var node);
        Show(node);
        Host.Run(0.1);
        var rest = item.huaBanKongBai.AnchoredPosition;
        item.ShowHuaBan();
        Host.Run(0.5);
        AssertNear(rest.Y + 150, item.huaBanKongBai.AnchoredPosition.Y, 10);
        Host.Run(0.6);
        AssertNear(rest, item.huaBanKongBai.AnchoredPosition);
    }

    static Lv3DianCiLuCtrl Cooker(string name, float x)
    {
        var glow = Patch("Glow", Palette.Marigold);
        var cooker = new Lv3DianCiLuCtrl
        {
            dianCiLuKaiGuanBtn = Patch("Switch", Palette.Ink).At(x, -200).Touchable().With(new Button()).Need<Button>(),
            dianCiLuGuanBiDisplay = Patch("Off", Palette.Paper).At(x, 0),
            zhengQiLiZi = Spot("Steam").With(new ParticleEmitter { Rate = 10 }).Need<ParticleEmitter>(),
            huoGuang = glow,
        };
        Spot(name, cooker.dianCiLuGuanBiDisplay, glow, cooker.zhengQiLiZi.Node, cooker.dianCiLuKaiGuanBtn.Node).With(cooker);
        return cooker;
    }

    [Fact]
    public void TheCookerHeatsAtItsSwitchAndBubblesUntilSwitchedOff()
    {
        var cooker = Cooker("Cooker", 0);
        Show(cooker.Node);
        Host.Run(0.1);
        Assert.False(cooker.dianCiLuKaiGuanBtn.Interactable);
        Assert.False(cooker.huoGuang.Active);

        var opened = 0;
        cooker.StandbyOpen(() => opened++);
        Host.Run(0.1);
        sounds.Mark();
        Host.Tap(cooker.dianCiLuKaiGuanBtn.Node);
        Assert.True(cooker.huoGuang.Active && cooker.zhengQiLiZi.IsPlaying);
        Assert.False(cooker.dianCiLuKaiGuanBtn.Interactable);
        Assert.Equal(0, cooker.dianCiLuGuanBiDisplay.Need<UIGroup>().Alpha);
        Host.Run(0.9);
        Assert.Equal(0, opened);
        Host.Run(0.2);
        Assert.Equal(1, opened);
        Host.Run(10);
        Assert.Equal(3, sounds.Of("咕嘟咕嘟").Length);

        var closed = 0;
        cooker.StandbyClose(() => closed++);
        Host.Tap(cooker.dianCiLuKaiGuanBtn.Node);
        Assert.False(cooker.huoGuang.Active || cooker.zhengQiLiZi.IsPlaying);
        Assert.Equal(1, cooker.dianCiLuGuanBiDisplay.Need<UIGroup>().Alpha);
        Host.Run(1.1);
        Assert.Equal(1, closed);
        Assert.Equal(2, sounds.Of("烤箱开关").Length);
        sounds.Mark();
        Host.Run(10);
        Assert.Empty(sounds.Of("咕嘟咕嘟"));
    }
}
