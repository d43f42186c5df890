namespace Marigold.Game.Publisher;

/// <summary>The like button: it opens the store's rating page, or the publisher's page that asks first.</summary>
public sealed class LikeBtn2 : Component
{
    public readonly SceneEvent finEvent = new();

    /// <summary>Needs the scene's advert manager.</summary>
    public static void Click()
    {
        var adverts = MyADManager.Live ?? throw new InvalidOperationException("The like button needs an advert manager.");
        MyADManager.CallPlugin(adverts.aDType == MyADManager.ADType.HonorHaiWai ? "RateUs" : "ShowCommon");
        Log.Info("RateUs 二次确认页面");
    }

    public void Play() { }

    public void Finish() => finEvent.Raise();

    protected override void OnFirstRun() => Node.Need<Button>().Clicked.Listen(Click);
}
