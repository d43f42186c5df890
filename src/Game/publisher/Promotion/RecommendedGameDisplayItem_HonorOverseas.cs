namespace Marigold.Game.Publisher;

/// <summary>A plain tile that asks the advert service itself to open its app, with no coordinator and no telemetry.</summary>
public sealed class RecommendedGameDisplayItem_HonorOverseas : Component
{
    public Picture image;
    public Label txt;

    /// <summary>A store link or a package id; none until it is filled.</summary>
    public string? link;

    public void ChangeData(string appName, string? link)
    {
        txt.OrNull()?.Text = appName;
        this.link = link;
    }

    public void ChangeData(Bitmap? texture)
    {
        if (texture is not null && image.IsAlive()) image.Artwork = texture;
    }

    /// <summary>Opens the app through the service; an empty link, or one that is not a web or store address or a package id, goes nowhere.</summary>
    public void Click()
    {
        if (string.IsNullOrEmpty(link)) return;
        if (!StoreLink.IsSafe(link))
        {
            Log.Info("ADS the link is not a web or store address and goes nowhere");
            return;
        }
        MyADManager.CallPlugin("ShowNewGame", link);
    }

    protected override void OnFirstRun() => Node.Get<Button>()?.Clicked.Listen(Click);
}
