using System.Globalization;

namespace Marigold.Game.Levels;

/// <summary>The report card: the score counts up while one row climbs the ranking, and the card cheers at the top.</summary>
public sealed class ChengJiDanCtrl : FinishingComponent
{
    const float CountTime = 1.5f, SwapTime = 1, StepInterval = 0.01f, TickInterval = 0.1f;
    const float TestCountTime = 2, TestSwapDelay = 2, CheerDelay = 0.5f, CheerTime = 2;
    const string StepKey = "NumChange", TickKey = "NumChangeSound", TickSound = "dianji";

    /// <summary>The climbing row, as an index of <see cref="items"/>, which keeps pointing at it however the rows move.</summary>
    const int Climber = 5;

    /// <summary>The ranking rows, top first.</summary>
    public Node[] items = [];

    /// <summary>The rank labels, one a row.</summary>
    public Label[] Rankings = [];

    public Label scoreTxt;

    /// <summary>The shown value.</summary>
    public int score = 1000;

    /// <summary>Where the running count began and where it ends.</summary>
    public int scoreStart, scoreNew;

    /// <summary>When the running count began and how long it lasts, in seconds of game time.</summary>
    public float scoreChangeStartTime, scoreChangeSpendTime;

    /// <summary>The celebration.</summary>
    public ParticleEmitter[] liZiArray = [];

    public void Play() => MySuperInvoke.Run(Climb([1100, 1250, 1500, 1650, 1850]));

    public void Play2() => MySuperInvoke.Run(Climb([1100, 1250, 1500]));

    public void Test()
    {
        ScoreChange(1300, TestCountTime);
        MySuperInvoke.Run(TestSwapDelay, () => this.OrNull()?.ChangePos(Climber, Climber - 1));
    }

    public void ScoreChange(int value, float changeTime)
    {
        scoreStart = score;
        scoreNew = value;
        scoreChangeStartTime = (float)Clock.Now;
        scoreChangeSpendTime = changeTime;
    }

    /// <summary>Swaps two rows' places and labels; the rows keep their entries in <see cref="items"/>.</summary>
    public void ChangePos(int itemIndex1, int itemIndex2)
    {
        (Rankings[itemIndex1].Text, Rankings[itemIndex2].Text) = (Rankings[itemIndex2].Text, Rankings[itemIndex1].Text);
        var (first, second) = (items[itemIndex1], items[itemIndex2]);
        var (firstPlace, secondPlace) = (first.LocalPosition, second.LocalPosition);
        first.MoveLocalTo(secondPlace, SwapTime);
        second.MoveLocalTo(firstPlace, SwapTime);
    }

    protected override void OnFirstRun()
    {
        Write();
        scoreNew = score;
        foreach (var liZi in liZiArray) liZi.Node.Active = false;
    }

    protected override void OnFrame()
    {
        if (score == scoreNew || !LimitExec.Instance.IsUsable(StepKey, StepInterval, this)) return;
        var share = scoreChangeSpendTime > 0 ? (Clock.Now - scoreChangeStartTime) / scoreChangeSpendTime : 1;
        var value = Maths.Round(scoreStart + share * (scoreNew - scoreStart));
        // The count never overshoots: a step that would pass the target writes the target.
        score = Math.Sign(scoreNew - value) == Math.Sign(scoreNew - scoreStart) ? value : scoreNew;
        Write();
        if (LimitExec.Instance.IsUsable(TickKey, TickInterval, this)) MyPlaySound.Play(TickSound);
    }

    // Each count runs until the next begins, and with every count but the first the row passes one more; one last
    // swap follows the last count, and the cheer comes as that swap settles.
    IEnumerable<float> Climb(int[] counts)
    {
        for (var i = 0; i < counts.Length; i++)
        {
            ScoreChange(counts[i], CountTime);
            if (i > 0) ChangePos(Climber, Climber - i);
            yield return CountTime;
        }
        ChangePos(Climber, Climber - counts.Length);
        yield return CheerDelay;
        Cheer(true);
        yield return CheerTime;
        Cheer(false);
        finEvent.Raise();
    }

    void Cheer(bool on)
    {
        foreach (var liZi in liZiArray)
        {
            if (!on)
            {
                liZi.Stop();
                continue;
            }
            liZi.Node.Active = true;
            liZi.Play();
        }
        if (on) MyPlaySound.SmallSuccess();
    }

    void Write() => scoreTxt.Text = score.ToString(CultureInfo.InvariantCulture);
}
