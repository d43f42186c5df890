namespace Marigold.Game.Levels;

/// <summary>A cut along a drawn line: the dropped tool waits in its slot while the same finger draws a second item along
/// the line; lifting the finger for more than a moment sends the tool home with the cut still to do.</summary>
public sealed class HuaXianCaiJianAnim : DragItemAnimLauncher
{
    const float SettleTime = 0.01f, LiftGrace = 0.25f;

    /// <summary>Where the dropped tool sits while the line is drawn.</summary>
    public Node slot;

    /// <summary>The item drawn along the line; it carries a one-time use whose trigger finishes the cut.</summary>
    public DragItem dragItem2;

    /// <summary>The dropped tool.</summary>
    public Node? target;

    /// <summary>Seconds from the cut to the tool's release.</summary>
    public float animTime = 1;

    /// <summary>The line picture, and the cut picture.</summary>
    public Node line, displayImg;

    /// <summary>Raised when the cut is done.</summary>
    public readonly SceneEvent animEvent = new();

    /// <summary>Game time of the last lift of the finger while drawing.</summary>
    public float mouseButtonUpTime;

    /// <summary>The line is being drawn.</summary>
    public bool isPlaying;

    /// <summary>Stays false.</summary>
    public bool isFinish;

    /// <summary>The drawn item has reached the end of the line; from then the cut can only finish.</summary>
    bool isReached;

    public override void AnimPlay(Node item) => MySuperInvoke.Run(Take(item));

    /// <summary>Gives the cut up: the tool goes home with this point first among its targets.</summary>
    public void AnimCancel()
    {
        // Once the drawn item has reached its target its use is spent, so the cut must be left to finish.
        if (!isPlaying || isReached) return;
        MyUGUI.Fade(line, 0, 0);
        if (target.IsAlive() && target.Get<DragItem>() is { } tool)
        {
            MyUGUI.Ray(target, true);
            tool.targetTrans.Insert(0, Node);
            tool.BackHome();
        }
        dragItem2.BackHomeImmediate();
        MyUGUI.Ray(dragItem2.Node, false);
        isPlaying = false;
    }

    public void AnimFinish() => MySuperInvoke.Run(Cut());

    protected override void OnFirstRun()
    {
        dragItem2.Node.Need<DragItemTrigger1Time>().triggerEvent.Listen(AnimFinish);
        dragItem2.itemActionTrigger?.triggerEvent.Listen(_ => isReached |= isPlaying);
        MyUGUI.FadeImmediate(line, 0);
        MyUGUI.FadeImmediate(displayImg, 0);
    }

    protected override void OnFrame()
    {
        if (!isPlaying || isFinish) return;
        if (Finger.WentUp) mouseButtonUpTime = (float)Clock.Now;
        if (!Finger.IsDown && Clock.Now > mouseButtonUpTime + LiftGrace) AnimCancel();
    }

    IEnumerable<float> Take(Node tool)
    {
        target = tool;
        MyUGUI.FadeImmediate(line, 1);
        TakeItem(tool);
        MyUGUI.ToTop(tool);
        tool.SetParent(slot);
        tool.MoveLocalTo(Vector2.Zero, SettleTime);
        tool.TurnTo(Vector3.Zero, SettleTime);
        yield return SettleTime;

        isReached = false;
        isPlaying = true;
        mouseButtonUpTime = (float)Clock.Now;
        dragItem2.Play();
        dragItem2.DragStart();
    }

    IEnumerable<float> Cut()
    {
        isPlaying = false;
        MyUGUI.FadeImmediate(displayImg, 1);
        MyUGUI.FadeImmediate(line, 0);
        MyUGUI.FadeImmediate(slot, 0);
        animEvent.Raise();
        yield return animTime;

        if (target.IsAlive())
        {
            MyUGUI.Ray(target, true);
            target.Get<DragItem>()?.ContinueCtrl();
        }
        finEvent.Raise();
    }
}
