namespace Marigold.Game.Levels;

/// <summary>Four screws with one drop of the screwdriver: each is turned in turn, and the driver is given back after the last.</summary>
/// <remarks>
/// The screws keep the driver, which stays unseen from the drop to the end, so that it goes home and finishes only once.
/// Each drop has one run of the four; a screw's finish outside that run is not heard.
/// </remarks>
public sealed class LuoSiDaoTotalCtrl : DragItemAnimLauncher
{
    const float Pause = 1.5f;

    /// <summary>The four screws, turned in this order; each must report its finish.</summary>
    public DragItemAnimLauncher anim1, anim2, anim3, anim4;

    /// <summary>The dropped driver.</summary>
    public Node? target;

    /// <summary>The screw now being turned, from 1; 0 between runs.</summary>
    int turning;

    DragItemAnimLauncher[] Screws => [anim1, anim2, anim3, anim4];

    public override void AnimPlay(Node item)
    {
        target = item;
        item.Active = false;
        Start(1);
    }

    public void Finish() => finEvent.Raise();

    protected override void OnFirstRun()
    {
        for (var i = 0; i < 4; i++)
        {
            var number = i + 1;
            Screws[i].finEvent.Listen(() => Finished(number));
        }
    }

    void Start(int number)
    {
        turning = number;
        var screw = Screws[number - 1];
        if (screw is ScrewDrop keeping) keeping.Drop(target, handBack: false);
        else if (target is not null) screw.AnimPlay(target);
    }

    void Finished(int number)
    {
        if (number != turning) return;
        turning = -number;
        MySuperInvoke.Run(Pause, number < 4 ? () => Start(number + 1) : End);
    }

    void End()
    {
        turning = 0;
        if (target.IsAlive())
        {
            target.Active = true;
            target.Get<DragItem>()?.ContinueCtrl();
        }
        finEvent.Raise();
    }
}
