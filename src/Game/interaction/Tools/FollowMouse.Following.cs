/*
 * Each frame, a dragged tool that is not in action either follows the held finger or is let go.
 * Following moves it and, once it is far enough from the last test, tests again; a hit in normal
 * mode calls ActionStart, which sets inAction and so halts the following.
 */
namespace Marigold.Game.Interaction;

// Every frame: the wiggle while waiting, following the held finger with a target test now and then, and letting go.
public sealed partial class FollowMouse
{
    protected override void OnFrame()
    {
        if (ShakeWhenWait && Now >= lastClickTime + ShakeGap)
        {
            lastClickTime = Now;
            MyUGUI.PunchRotation(This);
        }
        if (!isDraging || inAction) return;
        if (Finger.IsDown) Follow();
        else LetGo();
    }

    void Follow()
    {
        // A sorting reset still pending from a recent release would otherwise end the drag order
        // mid-carry.
        MySuperInvoke.Kill(SortingTag);
        if (This.Get<DrawLayer>() is { } canvas) (canvas.SortsItself, canvas.Order) = (true, DragOrder);
        lastClickTime = Now;
        This.Position = CoordinateConversion.Screen2World(Finger.Position);

        var at = This.Position.ToV3();
        // lastPos changes only when a test runs, so slow movement adds up across frames until it
        // passes the threshold.
        if (Vector3.Distance(lastPos, at) <= checkDistance * CoordinateConversion.UIDistance2World) return;
        lastPos = at;
        if (isTriggerCheck) TriggerCheck();
        else if (targetPosGOArray.Length > 0)
        {
            foreach (var target in targetPosGOArray)
            {
                // Set before the test because ActionStart glides to targetPosGO.
                targetPosGO = target;
                if (!Reaches(target)) continue;
                ActionStart();
                break;
            }
        }
        else if (Reaches(targetPosGO)) ActionStart();
    }

    void LetGo()
    {
        if (ClickStart) DragEnd();
        if (!NotCancel)
        {
            Cancel();
            SetEnable(false);
        }
        if (positionResetWhenUntouch) This.LocalPosition = Vector2.Zero;
        var tool = This;
        MySuperInvoke.Run(SortingBackDelay, SortingTag, () => tool.OrNull()?.Get<DrawLayer>()?.SortsItself = false);
    }

    bool Reaches(Node? target) => target.IsAlive() && Vector2.Distance(target.Position, This.Position) < targetDistance;
}
