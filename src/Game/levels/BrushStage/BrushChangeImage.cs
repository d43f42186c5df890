namespace Marigold.Game.Levels;

/// <summary>A brush stage: its panel comes, the start button's steps begin, and once the child has covered the picture both
/// step runners move on and the stage reports.</summary>
/// <remarks>A stage finishes once for each <see cref="Play"/>, however often the brush reports the covered picture.</remarks>
public sealed class BrushChangeImage : Component
{
    const float StartDelay = 0.8f;

    /// <summary>Carries the start button's step runner.</summary>
    public Node StartBtn;

    /// <summary>Carries the brush tool's step runner.</summary>
    public Node BrushDragItem;

    /// <summary>The picture to cover, with its coverage brush.</summary>
    public Node ImageTrigger;

    /// <summary>Kept with the stage for the scenes.</summary>
    public bool ShowFinishMark = true;

    /// <summary>Kept with the stage for the scenes.</summary>
    public string TriggerSoundName = "";

    public MyMessage finMsg = new();
    public readonly SceneEvent finEvent = new();

    bool finished;

    public void Play()
    {
        finished = false;
        if (Node.Get<ViewItemDisplay>() is not { } panel)
        {
            Runner(StartBtn)?.Play();
            return;
        }
        panel.Show(checkIsShowing: true);
        var start = StartBtn;
        MySuperInvoke.Run(StartDelay, () => Runner(start)?.Play());
    }

    /// <summary>The picture is covered: the brush tool's runner moves on, then the start button's, and the stage reports.</summary>
    public void Finish()
    {
        if (finished) return;
        finished = true;
        Runner(BrushDragItem)?.PlayNext();
        Runner(StartBtn)?.PlayNext();
        finMsg.SendMessage();
        finEvent.Raise();
    }

    protected override void OnFirstRun() => ImageTrigger.GetOrAddComponent<ImageChange2>().finishEvent.Listen(Finish);

    static UIInteractiveManager? Runner(Node carrier) => carrier.OrNull()?.Get<UIInteractiveManager>();
}
