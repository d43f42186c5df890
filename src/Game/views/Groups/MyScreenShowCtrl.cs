namespace Marigold.Game.Views;

/// <summary>Shows the grouped view on its node after a message of its own, and sends another a second after hiding it.</summary>
public sealed class MyScreenShowCtrl : Component
{
    const float MessageGap = 1;

    public MyMessage BeforeShowMsg = new(), AfterHideMsg = new();
    public bool isShowing;

    public void Play()
    {
        if (isShowing) return;
        isShowing = true;
        // What the message starts is given a second before the view comes.
        CallLater(nameof(PlayInvoke), BeforeShowMsg.SendMessage() ? MessageGap : 0);
    }

    public void End()
    {
        if (!isShowing) return;
        isShowing = false;
        Node.Get<ViewDisplay>()?.Hide();
        CallLater(nameof(AfterHideMsgInvoke), MessageGap);
    }

    public void PlayInvoke() => Node.Get<ViewDisplay>()?.Show();

    public void AfterHideMsgInvoke() => AfterHideMsg.SendMessage();
}
