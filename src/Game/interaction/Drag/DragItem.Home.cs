namespace Marigold.Game.Interaction;

public partial class DragItem
{
    /// <summary>Ends a drag where the item is.</summary>
    public void DragEnd()
    {
        dragEffect?.Node.Active = false;
        if (isCanClick && moveDistance < TapTravel) clickEvent.Raise();
        if (HideUIWhenDrag) UIView.Show();
        if (ChangeTopCanvasWhenDrag)
        {
            foreach (var layer in changeOrderCanvasList)
                if (layer.IsAlive()) layer.SortsItself = true;
            OwnCanvas().SortsItself = false;
            Node.SetParent(oldParent);
            Node.SiblingIndex = lastSiblingIndex;
        }
        MyUGUI.Ray(Node, true);
        isInAction = false;
        Node.SetParent(oldParent);
        isPickUp = false;
        ChildActionStopEvent.Raise();
    }

    /// <summary>Sends the item home; with its targets all used up, that finishes it.</summary>
    public void BackHome()
    {
        MyPlaySound.Play(backHomeSound);
        BackHomeSetting(backHomeTime);
        if (itemActionTrigger is { targetTrans.Count: 0 }) PlayNext();
    }

    /// <summary>Puts the item at its parent's origin at once, whatever its home.</summary>
    public void BackHomeImmediate() => BackHomeSetting(0);

    /// <summary>Ends the drag and flies home, or without a duration jumps to the parent's origin; presses wait for the landing.</summary>
    public virtual void BackHomeSetting(float duration)
    {
        BackHomeAnimStart();
        DragEnd();
        if (duration > 0)
        {
            Node.MoveLocalTo(defPos.ToV2(), duration);
            Node.TurnTo(Vector3.Zero, duration);
            Node.Depth = defPos.Z;
        }
        else
        {
            Node.LocalPosition = Vector2.Zero;
            Node.Depth = 0;
            Node.Angles = Vector3.Zero;
        }
        MySuperInvoke.Run(duration, Land);
    }

    public void BackHomeAnimStart()
    {
        Relay.trigger.Unlisten(DragStart);
        isBackHomeAniming = true;
    }

    public void BackHomeAnimEnd()
    {
        ListenForPresses();
        isBackHomeAniming = false;
    }

    /// <summary>Finishes the item: unless it plays for ever, it is disarmed and reports.</summary>
    public void PlayNext()
    {
        if (!playForever)
        {
            isFinish = true;
            isActive = false;
            finMsg.SendMessage();
            finEvent.Raise();
        }
        ChildActionStopEvent.Raise();
    }

    /// <summary>Takes the item back from a drop animation: on to the next target, or home when there is none.</summary>
    public void ContinueCtrl()
    {
        isInAction = false;
        if (ChangeTopCanvasWhenDrag) OwnCanvas().SortsItself = false;
        MyUGUI.Ray(Node, true);
        ToTopOfTree();
        itemActionTrigger?.ContinueCtrl();
    }

    /// <summary>A drop animation takes the item, which stops following the finger.</summary>
    public void ActionStart()
    {
        isInAction = true;
        if (ChangeTopCanvasWhenDrag) OwnCanvas().SortsItself = false;
    }

    public void ActionEnd() => isInAction = false;

    void Land()
    {
        if (IsDestroyed) return;
        if (HasLooks) ShowLook(carried: false);
        if (isFinish && MarkWhenFinish && mark.IsAlive()) ShowMark();
        BackHomeAnimEnd();
    }
}
