namespace Marigold.Game.Levels;

/// <summary>The wire game: the child drags each coloured wire end to the terminal of its name, a line of its colour following the finger.</summary>
public sealed class DianXianGame : FinishingComponent
{
    const float GuideDelay = 1, SoundInterval = 0.5f, HideDelay = 1.2f;
    const string GuideKey = "DianXianGuideStart", SoundKey = "DianXianDragSound";

    /// <summary>The wire ends; each one's parent is where its line starts.</summary>
    public DragItem[] dragItems = [];

    /// <summary>The terminals: terminal i belongs to wire end i and bears its name.</summary>
    public Node[] jieXianZhuArray = [];

    /// <summary>The line colour of each wire end.</summary>
    public Colour[] colors = [];

    /// <summary>Each terminal's picture before and after its wire is plugged in.</summary>
    public Node[] beforeDianXianArray = [], afterDianXianArray = [];

    /// <summary>The one line that all wires share.</summary>
    public DrawLineManager drawLineManager;

    /// <summary>The ends of the drag hint, found when the game first runs.</summary>
    public Node? guidePos1, guidePos2;

    /// <summary>Repeats while a wire is dragged; empty keeps the drag silent.</summary>
    public string dragSoundName = "电流";

    public int score;

    ViewItemDisplay? Panel => Node.Get<ViewItemDisplay>();

    public void Init()
    {
        for (var i = 0; i < dragItems.Length; i++)
        {
            var (wire, index) = (dragItems[i], i);
            wire.ChangeTarget(jieXianZhuArray);
            wire.ChildActionStartEvent.Listen(() =>
            {
                ShowLine(wire.Node, index);
                DragStartAction();
            });
            wire.ChildActionStopEvent.Listen(DragEndAction);
            wire.finEvent.Listen(() =>
            {
                DragItemEnd();
                DragEndAction();
            });
            var terminal = jieXianZhuArray[i].GetOrAdd<JieXianZhuAnim>();
            terminal.dragLine = drawLineManager;
            terminal.beforeXian = beforeDianXianArray[i];
            terminal.afterXian = afterDianXianArray[i];
        }
        if (dragItems.Length == 0) return;
        var first = dragItems[0].Node;
        guidePos1 = first.Parent;
        guidePos2 = jieXianZhuArray.FirstOrDefault(terminal => terminal.Name == first.Name);
    }

    public void Play()
    {
        Panel?.Show();
        foreach (var wire in dragItems) wire.Play();
        MySuperInvoke.Run(GuideDelay, () => this.OrNull()?.GuideStart());
    }

    public void ShowLine(Node dragItemTran, int index)
    {
        drawLineManager.startPos = dragItemTran.Parent;
        drawLineManager.endPos = dragItemTran;
        if (index < colors.Length) drawLineManager.image.Tint = colors[index];
        drawLineManager.Show();
    }

    public void DragStartAction() => SoundStart();

    public void DragEndAction() => SoundEnd();

    public void SoundStart()
    {
        if (dragSoundName.Length > 0) LoopExec.Instance.Add(() => MyPlaySound.Play(dragSoundName), SoundInterval, SoundKey);
    }

    public void SoundEnd() => LoopExec.Instance.Remove(SoundKey);

    public void DragItemEnd()
    {
        score++;
        GuideEnd();
        if (score == dragItems.Length) Finish();
    }

    public void GuideStart()
    {
        if (guidePos1 is not null && guidePos2 is not null) Guide.Instance?.CreateAtLoop(guidePos1, guidePos2, GuideKey);
    }

    public void GuideEnd() => Guide.Instance?.Cancel(GuideKey);

    public override void Finish()
    {
        ParticleManager.BigSuccess();
        MyPlaySound.SmallSuccess();
        finEvent.Raise();
        MySuperInvoke.Run(HideDelay, () => this.OrNull()?.Panel?.Hide());
    }

    protected override void OnFirstRun() => Init();
}
