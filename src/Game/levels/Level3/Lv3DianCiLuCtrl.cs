namespace Marigold.Game.Levels;

/// <summary>The induction cooker: the child taps its switch to heat it, with steam, glow and bubbling, and taps again to turn it off.</summary>
public sealed class Lv3DianCiLuCtrl : FinishingComponent
{
    const float ActionDelay = 1, BubbleGap = 5;
    const string SwitchSound = "烤箱开关", BubbleSound = "咕嘟咕嘟";

    /// <summary>The key of the bubbling repeat, which both cookers share.</summary>
    public const string BubbleKey = "咕嘟咕嘟Loop";

    /// <summary>The cooker's switch.</summary>
    public Button dianCiLuKaiGuanBtn;

    /// <summary>The picture of the cooker switched off.</summary>
    public Node dianCiLuGuanBiDisplay;

    /// <summary>The steam.</summary>
    public ParticleEmitter zhengQiLiZi;

    /// <summary>The glow of the hot plate.</summary>
    public Node huoGuang;

    /// <summary>Waits for the switch to be tapped on; the action runs a second after.</summary>
    public void StandbyOpen(Action? action = null) => Standby(() =>
    {
        MyPlaySound.Play(SwitchSound);
        GameObjectTools.SetActive(zhengQiLiZi.Node, true);
        zhengQiLiZi.Play();
        GameObjectTools.SetActive(huoGuang, true);
        dianCiLuKaiGuanBtn.Interactable = false;
        MyUGUI.FadeImmediate(dianCiLuGuanBiDisplay, 0);
        LoopExec.Instance.Add(() => MyPlaySound.Play(BubbleSound), BubbleGap, BubbleKey);
        Later(action);
    });

    /// <summary>Waits for the switch to be tapped off; the action runs a second after.</summary>
    public void StandbyClose(Action? action = null) => Standby(() =>
    {
        MyPlaySound.Play(SwitchSound);
        Close();
        Later(action);
    });

    public void Close()
    {
        GameObjectTools.SetActive(huoGuang, false);
        zhengQiLiZi.Stop();
        dianCiLuKaiGuanBtn.Interactable = false;
        MyUGUI.FadeImmediate(dianCiLuGuanBiDisplay, 1);
        LoopExec.Instance.Remove(BubbleKey);
    }

    /// <summary>Steam on, to see it in the scene.</summary>
    public void Test()
    {
        GameObjectTools.SetActive(zhengQiLiZi.Node, true);
        zhengQiLiZi.Play();
    }

    public void StandbyOpenTest() => StandbyOpen();

    public void StandbyCloseTest() => StandbyClose();

    protected override void OnFirstRun()
    {
        dianCiLuKaiGuanBtn.Interactable = false;
        GameObjectTools.SetActive(huoGuang, false);
    }

    void Standby(Action tapped)
    {
        dianCiLuKaiGuanBtn.Interactable = true;
        dianCiLuKaiGuanBtn.Clicked.ChangeListener(tapped);
        Guide.Instance?.CreateAt(dianCiLuKaiGuanBtn.Node);
    }

    static void Later(Action? action)
    {
        if (action is not null) MySuperInvoke.Run(ActionDelay, action);
    }
}
