namespace Marigold.Game.Views;

/// <summary>Blinks its picture: shown for a while, hidden for a while, for ever.</summary>
public sealed class UIimageShowAndFade : Component
{
    public Picture? image;

    /// <summary>Seconds fully shown.</summary>
    public float showTime = 1;

    /// <summary>Seconds fully hidden.</summary>
    public float hideTime = 1;

    /// <summary>Seconds of each fade.</summary>
    public float changeTime;

    public bool autoStart = true;

    public void Show() => To(1, nameof(Hide), showTime);

    public void Hide() => To(0, nameof(Show), hideTime);

    protected override void OnFirstRun()
    {
        image = Node.Get<Picture>();
        if (image is not null && autoStart) Show();
    }

    void To(float alpha, string next, float wait)
    {
        if (image is null) return;
        CancelCalls();
        image.KillTweens();
        image.FadeTo(alpha, changeTime).Then(() => CallLater(next, wait));
    }
}
