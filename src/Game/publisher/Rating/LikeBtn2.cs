namespace Marigold.Game.Publisher;

/// <summary>The like button: it opens the store's rating page, or the publisher's page that asks first.</summary>
public sealed class LikeBtn2 : Component
{
    public readonly SceneEvent finEvent = new();

    /// <summary>Without an advert manager there is no build to choose the page by, so nothing opens.</summary>
    public static void Click()
    {
        if (MyADManager.Live is not { } adverts) return;
        Canvas_Start_Honor_overseas.StaticCommentClick();
        MyADManager.CallPlugin(adverts.aDType == MyADManager.ADType.HonorHaiWai ? "RateUs" : "ShowCommon");
        Log.Info("RateUs 二次确认页面");
    }

    public void Finish() => finEvent.Raise();

    protected override void OnFirstRun()
    {
        if (LikeBtn.IsOffered) Node.Need<Button>().Clicked.Listen(Click);
        else Node.Active = false;
    }
}
