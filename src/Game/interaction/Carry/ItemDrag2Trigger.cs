namespace Marigold.Game.Interaction;

/// <summary>Reports the share of pieces done, on the scene's bar too, and closes the scene when all are done.</summary>
public sealed class ItemDrag2Trigger : Component
{
    const float FillTime = 0.2f;

    /// <summary>Carries the runner that plays on.</summary>
    public Node StartBtn;

    /// <summary>Carries the hand's runner, which plays on too.</summary>
    public Node Hand;

    /// <summary>The pieces; one is done when it is gone or has lost its box.</summary>
    public Node?[] GoodsArray = [];

    public bool IsShowProgressBar = true;

    public MyMessage finMsg;

    /// <summary>The share done, from 0 to 1.</summary>
    public float completion;

    public FloatEvent CompletionChangeEvent = new();

    public void FinishCheck()
    {
        var done = GoodsArray.Count(piece => !piece.IsAlive() || piece.Get<BoxZone>() is null);
        completion = GoodsArray.Length == 0 ? 1 : (float)done / GoodsArray.Length;
        CompletionChangeEvent.Raise(completion);
        var bar = IsShowProgressBar ? ProgressBar.Shared : null;
        if (bar is not null)
        {
            bar.ShowWithZero();
            bar.UpdateValue(completion, FillTime);
        }
        if (done < GoodsArray.Length) return;
        Finish();
        bar?.Hide(false);
    }

    public void Finish()
    {
        CarryFinish.PlayNext(StartBtn, Hand, handOnlyWhilePlaying: false);
        finMsg.SendMessage();
    }
}
