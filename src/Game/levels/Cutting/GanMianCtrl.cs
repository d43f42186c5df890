namespace Marigold.Game.Levels;

/// <summary>A rolling pin that the child rolls down and up the dough by tracing arrows, flattening it a stage each stroke.</summary>
public sealed class GanMianCtrl : FinishingComponent
{
    const float ArrowDelay = 0.1f, RollTime = 1, ShowTime = 0.5f, FinishDelay = 0.8f;

    /// <summary>The rolling pin, with its panel.</summary>
    public Node ganMianZhang;

    /// <summary>The dough's looks, in order.</summary>
    public Node[] displayArray = [];

    public bool IsGanMianZhangHideWhenFinish;

    /// <summary>The pin's top and bottom.</summary>
    public Node UpPos, BottomPos;

    public ParticleEmitter? liZi;

    /// <summary>The arrow chains copied for the strokes up and down, each made where its template stands.</summary>
    public Node ToUpBtnPrefab, ToBottomBtnPrefab;

    /// <summary>The strokes made.</summary>
    public int index;

    public void Play() => ShowNext();

    public void ShowNext()
    {
        if (index >= displayArray.Length - 1)
        {
            Finish();
            return;
        }
        var stroke = index++;
        var down = stroke % 2 == 0;
        var template = down ? ToBottomBtnPrefab : ToUpBtnPrefab;
        var arrows = GameObjectTools.CreateEntity(template, Node);
        arrows.Position = template.Position;
        var chain = arrows.Need<ArrowOrbitBtn>();
        chain.finishEvent.Listen(() => MySuperInvoke.Run(Roll(stroke, down ? BottomPos : UpPos)));
        MySuperInvoke.Run(ArrowDelay, chain.Play);
    }

    public override void Finish()
    {
        if (!IsGanMianZhangHideWhenFinish)
        {
            finEvent.Raise();
            return;
        }
        ganMianZhang.Need<ViewItemDisplay>().Hide();
        MySuperInvoke.Run(FinishDelay, finEvent.Raise);
    }

    protected override void OnFirstRun()
    {
        for (var i = 0; i < displayArray.Length; i++) MyUGUI.FadeImmediate(displayArray[i], i == 0 ? 1 : 0);
        ganMianZhang.Position = UpPos.Position;
        liZi?.Node.Active = false;
    }

    IEnumerable<float> Roll(int stroke, Node goal)
    {
        ganMianZhang.MoveTo(goal.Position, RollTime);
        if (liZi is not null)
        {
            liZi.Node.Active = true;
            liZi.Play();
        }
        yield return RollTime;

        ParticleManager.SmallSuccess(displayArray[stroke + 1], withSound: true, withDisplay: true);
        yield return ShowTime;

        MyUGUI.Fade(displayArray[stroke], 0, ShowTime);
        ShowNext();
    }
}
