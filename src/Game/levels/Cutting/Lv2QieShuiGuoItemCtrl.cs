namespace Marigold.Game.Levels;

/// <summary>One fruit cut in strokes: the child traces an arrow, the knife follows it, and the fruit shows its next cut.</summary>
public sealed class Lv2QieShuiGuoItemCtrl : FinishingComponent
{
    const float StartDelay = 0.8f, ToPathTime = 0.2f, ChangeTime = 0.5f, HomeTime = 0.25f;

    /// <summary>The arrows, one a cut.</summary>
    public ArrowOrbitBtn[] BtnArray = [];

    /// <summary>The knife's paths, one a cut.</summary>
    public UIMovePath[] movePathArray = [];

    /// <summary>The fruit's pictures, one more than the cuts.</summary>
    public Node[] DisplayArray = [];

    /// <summary>The next cut.</summary>
    public int index;

    /// <summary>The knife, and its home.</summary>
    public Node dao, defPos;

    /// <summary>Seconds from the start of the knife's path to the change of picture.</summary>
    public float animTime = 2;

    ViewItemDisplay View => Node.Need<ViewItemDisplay>();

    public void Play()
    {
        View.Show();
        MySuperInvoke.Run(StartDelay, ShowOne);
    }

    public void ShowOne()
    {
        if (index >= BtnArray.Length)
        {
            Finish();
            return;
        }
        var cut = index++;
        BtnArray[cut].finishEvent.Listen(() => MySuperInvoke.Run(Cut(cut)));
        BtnArray[cut].Play();
    }

    public override void Finish()
    {
        View.Hide();
        finEvent.Raise();
    }

    protected override void OnFirstRun()
    {
        for (var i = 0; i < DisplayArray.Length; i++) MyUGUI.FadeImmediate(DisplayArray[i], i == 0 ? 1 : 0);
    }

    IEnumerable<float> Cut(int cut)
    {
        var path = movePathArray[cut];
        dao.MoveTo(path.GetFirstPos(), ToPathTime);
        yield return ToPathTime;

        path.Move();
        yield return animTime;

        var next = DisplayArray[cut + 1];
        MyUGUI.Fade(DisplayArray[cut], 0, ChangeTime);
        MyUGUI.Fade(next, 1, ChangeTime);
        ParticleManager.SmallSuccess(next);
        MyPlaySound.SmallSuccess();
        dao.MoveTo(defPos.Position, HomeTime);
        yield return HomeTime;

        ShowOne();
    }
}
