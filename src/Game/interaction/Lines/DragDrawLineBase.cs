namespace Marigold.Game.Interaction;

/// <summary>What a dot-to-dot line and a dot-to-dot curve share: numbered dots, reached in turn, fill in a line picture.</summary>
/// <remarks>The dots are the direct children of the line's node, each with a <see cref="DrawPointAnim"/>.</remarks>
public abstract class DragDrawLineBase : FinishingComponent
{
    const float FillTime = 0.2f;

    /// <summary>The picture that fills along its length as the dots are reached.</summary>
    public Picture lineImg;

    /// <summary>Dots reached so far.</summary>
    public int count;

    /// <summary>The number of dots; counted afresh when the line is made.</summary>
    public int pointCount = 5;

    /// <summary>The pen; when set, <see cref="Play"/> gives it the dots and arms it.</summary>
    public DragItem? dragItem;

    /// <summary>The dots, in order; gathered when the line is made.</summary>
    public List<DrawPointAnim> drawPointAnims = [];

    /// <summary>An effect template, shown at every dot reached.</summary>
    public Node? liZiPrefab;

    /// <summary>Whether <see cref="Play"/> lifts the pen's own canvas above the rest.</summary>
    protected abstract bool LiftsPen { get; }

    /// <summary>Draws the pen above everything in its own canvas, which takes presses too.</summary>
    public static void SortOnTop(DragItem pen)
    {
        pen.Node.GetOrAdd<DrawLayer>().SortsItself = true;
        pen.Node.GetOrAdd<HitTester>();
    }

    /// <summary>Starts the line from its first dot. A line without dots is done at once.</summary>
    public void Play()
    {
        count = 0;
        if (drawPointAnims.Count == 0)
        {
            Finish();
            return;
        }
        foreach (var point in drawPointAnims) point.Show();
        ShowGuide();
        if (dragItem is null) return;
        dragItem.targetTrans = [.. GetPosArray()];
        if (LiftsPen) SortOnTop(dragItem);
        dragItem.Play();
    }

    /// <summary>One more dot reached: the line fills up to it, and the next dot lights up.</summary>
    public void DrawPoint()
    {
        HideGuide();
        if (liZiPrefab is not null && count < drawPointAnims.Count) Sparkle(drawPointAnims[count].Node.Position);
        // The k-th of n dots fills (k - 1) / (n - 1); a line of one dot is whole at once.
        var fill = pointCount > 1 ? (float)count / (pointCount - 1) : 1;
        count++;
        lineImg.FillTo(fill, FillTime);
        if (count < drawPointAnims.Count) ShowGuide();
        else Finish();
    }

    public void ShowGuide()
    {
        if (count < drawPointAnims.Count) drawPointAnims[count].ShowGuide();
    }

    public void HideGuide()
    {
        if (count < drawPointAnims.Count) drawPointAnims[count].HideGuide();
    }

    public bool IsFinish() => count >= drawPointAnims.Count;

    public Node[] GetPosArray() => [.. Node.Children];

    /// <summary>Sparkles and a small cheer at the line, the dots go, and the line reports.</summary>
    public override void Finish()
    {
        ParticleManager.SmallSuccess(lineImg.Node);
        MyPlaySound.SmallSuccess();
        foreach (var point in drawPointAnims) point.Hide();
        base.Finish();
    }

    // On creation rather than at the first run, so that a Play in the frame that brings the line in finds its dots.
    protected override void OnCreated()
    {
        drawPointAnims = Node.AllInChildren<DrawPointAnim>(includeInactive: true);
        pointCount = drawPointAnims.Count;
        for (var i = 0; i < drawPointAnims.Count; i++) drawPointAnims[i].SetNum(i + 1);
        lineImg.Fill = 0;
    }

    void Sparkle(Vector2 at)
    {
        var effect = liZiPrefab!.Copy(Node.Parent);
        effect.Active = true;
        effect.Position = at;
        effect.Get<ParticleEmitter>()?.Play();
    }
}
