namespace Marigold.Game.Levels;

/// <summary>Level 6, the fashion show: the child dresses two models, and they are revealed on the stage after a drum roll and a count-down.</summary>
public sealed class Lv6GameManager : LevelManager
{
    const float CaptionFade = 0.25f, CountDownAt = 5, LightsAt = 8, ClosingAt = 10.5f, CheerGapMin = 7, CheerGapMax = 9;
    const string DrumRoll = "鼓点2", CheerSound = "欢呼", CheerKey = "欢呼";

    /// <summary>The dressing room and the stage.</summary>
    public Node pack1, pack2;

    /// <summary>The two dress-up rounds, one model each.</summary>
    public DressUpSystemCreate2 dressUpSystemCreate1, dressUpSystemCreate2;

    /// <summary>The closing story.</summary>
    public PlotDialogueDisplayCreater plot2;

    /// <summary>The two dressed models, and their places on the stage.</summary>
    public Node display1, display2, slot1, slot2;

    /// <summary>The stage lights that come on at the reveal.</summary>
    public Node dengGuang2, dengGuang3;

    /// <summary>The captions after the reveal and before it.</summary>
    public Node wenZi, wenZiBefore;

    /// <summary>Kept for the scenes' set-up; not read.</summary>
    public ParticleEmitter? liZi;

    /// <summary>The sparkles of the reveal.</summary>
    public ParticleEmitter liZi2;

    public CountDown countDown;

    public override void GamePlay() => HuaZhuangStart();

    /// <summary>The first model is dressed; when her finish button is pressed, the second one is.</summary>
    public void HuaZhuangStart() => BlackViewTransition.GetActiveBlackView().Play(() =>
    {
        GameObjectTools.SetActive(pack1, true);
        GameObjectTools.SetActive(dressUpSystemCreate1, true);
        GameObjectTools.SetActive(dressUpSystemCreate2, false);
    }, dressUpSystemCreate1.Play);

    /// <summary>Both models go up on the stage in the dark, and the reveal begins.</summary>
    public void Part2Start() => BlackViewTransition.GetActiveBlackView().Play(() =>
    {
        GameObjectTools.SetActive(pack1, false);
        GameObjectTools.SetActive(pack2, true);
        OnStage(display1, slot1);
        OnStage(display2, slot2);
    }, () => MySuperInvoke.Run(Reveal()));

    public override void Finish()
    {
        base.Finish();
        Victory();
        LoopExec.Instance.Remove(CheerKey);
    }

    protected override void Link()
    {
        GameObjectTools.SetActive(pack1, false);
        GameObjectTools.SetActive(pack2, false);
        MyUGUI.FadeImmediate(wenZi, 0);
        MyUGUI.FadeImmediate(wenZiBefore, 0);

        dressUpSystemCreate1.finEvent.Listen(() => BlackViewTransition.GetActiveBlackView().Play(() =>
        {
            GameObjectTools.SetActive(dressUpSystemCreate1, false);
            GameObjectTools.SetActive(dressUpSystemCreate2, true);
        }, dressUpSystemCreate2.Play));
        dressUpSystemCreate2.finEvent.Listen(Part2Start);
        plot2.finEvent.Listen(Finish);
    }

    static void OnStage(Node display, Node slot)
    {
        display.SetParent(slot);
        display.Position = slot.Position;
        display.Scale = Vector2.One;
        display.Active = true;
    }

    // The count-down and the lights keep to the drum roll's clock, however long the count-down itself runs.
    IEnumerable<float> Reveal()
    {
        MyUGUI.Fade(wenZiBefore, 1, CaptionFade);
        MyPlaySound.Play(DrumRoll);
        yield return CountDownAt;

        countDown.Play();
        yield return LightsAt - CountDownAt;

        GameObjectTools.SetActive(dengGuang2, true);
        GameObjectTools.SetActive(dengGuang3, true);
        MyPlaySound.Stop(DrumRoll);
        MyUGUI.Fade(wenZiBefore, 0, CaptionFade);
        MyUGUI.Fade(wenZi, 1, CaptionFade);
        GameObjectTools.SetActive(liZi2, true);
        liZi2.Play();
        LoopExec.Instance.AddWithRandomTime(() => MyPlaySound.Play(CheerSound), CheerGapMin, CheerGapMax, CheerKey);
        yield return ClosingAt - LightsAt;

        plot2.Play();
    }
}
