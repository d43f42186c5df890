namespace Marigold.Game.Publisher;

/// <summary>The more-games button: the build's more-games view, or else a store search for the publisher's apps.</summary>
public sealed class MoreGameBtn : Component
{
    public const string HonorPage = "market://details?id=com.quillory.QuietMeadowJournal.huawei";

    public void Click()
    {
        if (MyADManager.Live is not { } manager) return;
        switch (manager.aDType)
        {
            case MyADManager.ADType.Google:
                MoreGamesViews.Of(overseas: true)?.ShowMoreGameView1();
                break;
            case var _ when manager.IsGuoNei:
                MoreGamesViews.Of(overseas: false)?.ShowMoreGameView1();
                break;
            case MyADManager.ADType.HonorHaiWai:
                MoreGamesViews.Of(overseas: true)?.ShowMoreGameView1();
                break;
            case MyADManager.ADType.Honor:
                Open(HonorPage);
                break;
            default:
                var publisher = manager.companyType switch
                {
                    CompanyType.dorrinwick => "dorrinwick",
                    CompanyType.Morvane => "Morvane",
                    _ => "quillory",
                };
                Open("market://search?q=pub%3A" + publisher + "&c=apps");
                break;
        }
    }

    protected override void OnFirstRun() => Node.Get<Button>()?.Clicked.Listen(Click);

    static void Open(string address)
    {
        Log.Info("MoreGameBtn " + address);
        Machine.Current.Opener.OpenAddress(address);
    }
}

/// <summary>The second more-games button, for the second view.</summary>
public sealed class MoreGameBtn2 : Component
{
    public void Click()
    {
        if (MyADManager.Live is not { } manager) return;
        if (manager.IsGuoNei) MoreGamesViews.Of(overseas: false)?.ShowMoreGameView2();
        else if (manager.aDType == MyADManager.ADType.HonorHaiWai) MoreGamesViews.Of(overseas: true)?.ShowMoreGameView2();
    }

    protected override void OnFirstRun() => Node.Get<Button>()?.Clicked.Listen(Click);
}
