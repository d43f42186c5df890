namespace Marigold.Game.Levels;

/// <summary>A sweet or a blush plate that the child sees go from whole sweet to fragments, powder and a dyed petal.</summary>
public sealed class Lv3TangGuoFenItem : FinishingComponent
{
    const float FadeTime = 0.5f, WaterFadeTime = 2, PetalDrop = 300, PetalDropTime = 1;

    /// <summary>The whole sweet, its fragments and its powder.</summary>
    public Node tangGuo, suiKuai, fenMo;

    /// <summary>The plain petal, and the dyed one, which carries its own drag item.</summary>
    public Node huaBanKongBai, huaBanRanSe;

    /// <summary>The water and its surface.</summary>
    public Node shui, shuiDisplay;

    // A plate can be given its prepared look before it first runs; the starting look must not undo that.
    readonly HashSet<Node> set = [];

    public void ShowSuiKuai()
    {
        Fade(tangGuo, 0, FadeTime);
        Fade(suiKuai, 1, FadeTime);
        MyPlaySound.SmallSuccess();
    }

    public void ShowFenMo()
    {
        Fade(suiKuai, 0, FadeTime);
        Fade(fenMo, 1, FadeTime);
        LevelManager.SmallSuccess(Node);
    }

    /// <summary>The plain petal drops in from above.</summary>
    public void ShowHuaBan()
    {
        set.Add(huaBanKongBai);
        MyUGUI.AnchorMoveToWithDisplay(huaBanKongBai, new(0, -PetalDrop), PetalDropTime, jumpBackFirst: true);
    }

    /// <summary>The prepared plate: powder, water and a plain petal, at once.</summary>
    public void ShowDisplay2()
    {
        foreach (var picture in new[] { fenMo, shui, shuiDisplay, huaBanKongBai, suiKuai }) FadeImmediate(picture, 1);
        FadeImmediate(tangGuo, 0);
    }

    /// <summary>The powder dissolves into the water and the petal takes its colour.</summary>
    public void ShowFenMoRanSe()
    {
        foreach (var picture in new[] { huaBanKongBai, suiKuai, fenMo }) Fade(picture, 0, FadeTime);
        Fade(shuiDisplay, 0, WaterFadeTime);
        GameObjectTools.SetActive(huaBanRanSe, true);
        Fade(huaBanRanSe, 1, FadeTime);
    }

    protected override void OnFirstRun()
    {
        if (!set.Contains(tangGuo)) MyUGUI.FadeImmediate(tangGuo, 1);
        foreach (var picture in new[] { suiKuai, fenMo, huaBanKongBai, huaBanRanSe })
        {
            if (!set.Contains(picture)) MyUGUI.FadeImmediate(picture, 0);
        }
    }

    void Fade(Node picture, float alpha, float time)
    {
        set.Add(picture);
        MyUGUI.Fade(picture, alpha, time);
    }

    void FadeImmediate(Node picture, float alpha)
    {
        set.Add(picture);
        MyUGUI.FadeImmediate(picture, alpha);
    }
}
