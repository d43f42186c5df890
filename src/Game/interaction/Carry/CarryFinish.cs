namespace Marigold.Game.Interaction;

/// <summary>What the checks that close a carrying scene share: whether all pieces are gone, and moving both runs on.</summary>
static class CarryFinish
{
    /// <summary>No switched-on object of the pieces' tree still carries a trigger target.</summary>
    public static bool AllGone(Node goodsParent) => !goodsParent.Tree().Exists(node => node.Get<TriggerActivation>() is not null);

    /// <summary>Plays the next step of the start button's runner, and of the hand's runner (while it plays, if asked).</summary>
    public static void PlayNext(Node startBtn, Node hand, bool handOnlyWhilePlaying)
    {
        startBtn.Get<UIInteractiveManager>()?.PlayNext();
        if (hand.Get<UIInteractiveManager>() is { } runner && (runner.isPlaying || !handOnlyWhilePlaying)) runner.PlayNext();
    }

    /// <summary>The cheer, the runs moved on and the message sent, once every piece is gone.</summary>
    public static bool TryFinish(Node startBtn, Node hand, Node goodsParent, MyMessage finMsg)
    {
        if (!AllGone(goodsParent)) return false;
        PlayNext(startBtn, hand, handOnlyWhilePlaying: true);
        MyPlaySound.PlayDef(SoundName.Cheer);
        finMsg.SendMessage();
        return true;
    }
}
