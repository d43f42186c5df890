namespace Marigold.Game.Levels;

/// <summary>Ornaments picked at random, one for each place on the box: each one set shows its mark and fills the bar.</summary>
public sealed class Lv4ShouShiFangRuGame : FinishingComponent
{
    const float BarTime = 0.2f, BarHideDelay = 0.2f, PanelHideDelay = 0.5f, FinishDelay = 1;

    public DragItemTrigger1Time_Display[] dragItems = [];

    /// <summary>Where the ornaments go; the first ones are moved into the places.</summary>
    public Node[] targets = [];

    /// <summary>The places on the box, no more than there are ornaments.</summary>
    public Node[] slots = [];

    /// <summary>One hint and one mark for each ornament.</summary>
    public Node[] guides = [], marks = [];

    public ViewItemDisplay guideView, dragItemView;

    /// <summary>Ornaments to set, and set so far.</summary>
    public int count, score;

    public void Play()
    {
        foreach (var node in guides.Concat(marks)) GameObjectTools.SetActive(node, false);
        for (var i = 0; i < dragItems.Length; i++)
        {
            var mark = marks[i];
            dragItems[i].finEvent.Listen(() =>
            {
                GameObjectTools.SetActive(mark, true);
                MyPlaySound.SmallSuccess();
                ParticleManager.SmallSuccess(mark);
                AddScore();
            });
        }

        count = slots.Length;
        var drawn = ArrayTools.GetRandomItem(Enumerable.Range(0, dragItems.Length), count);
        for (var k = 0; k < drawn.Length; k++)
        {
            var d = drawn[k];
            dragItems[d].Play();
            targets[k].SetParent(slots[k]);
            GameObjectTools.SetActive(guides[d], true);
        }

        ProgressBar.Instance.ShowWithZero();
        score = 0;
        guideView.Show();
        dragItemView.Show();
    }

    public void AddScore()
    {
        score++;
        ProgressBar.Instance.UpdateValue((float)score / count, BarTime);
        if (score == count) MySuperInvoke.Run(AllSet());
    }

    IEnumerable<float> AllSet()
    {
        yield return BarHideDelay;

        ProgressBar.Instance.Hide(true);
        yield return PanelHideDelay - BarHideDelay;

        guideView.Hide();
        dragItemView.Hide();
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        yield return FinishDelay;

        Finish();
    }
}
