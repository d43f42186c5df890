namespace Marigold.Game.Levels;

/// <summary>The bubble wash: the child rubs the soap on every dirty spot, and the bar fills a bit with each foamed one.</summary>
public sealed class PaoPaoDisplayGameCtrl : FinishingComponent
{
    const float BarTime = 0.2f;

    /// <summary>The spots: all below this node, switched off ones too, gathered at the first run.</summary>
    public PaoPaoDisplayAnim[] paoPaoDisplayAnims = [];

    /// <summary>The soap.</summary>
    public DragItem dragItem;

    public int score, scoreMax;

    public void Play()
    {
        var bar = ProgressBar.Instance;
        bar.ShowWithZero();
        foreach (var spot in paoPaoDisplayAnims) spot.finEvent.Listen(AddScore);
        score = 0;
        scoreMax = paoPaoDisplayAnims.Length;
        dragItem.ChangeTarget([.. paoPaoDisplayAnims.Select(spot => spot.Node)]);
        dragItem.Play();
    }

    public void AddScore()
    {
        score++;
        var bar = ProgressBar.Instance;
        bar.UpdateValue((float)score / scoreMax, BarTime);
        if (score != scoreMax) return;
        Finish();
        MySuperInvoke.Run(BarTime, () => bar.OrNull()?.Hide(false));
    }

    protected override void OnFirstRun() => paoPaoDisplayAnims = [.. Node.AllInChildren<PaoPaoDisplayAnim>(includeInactive: true)];
}
