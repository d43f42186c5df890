/*
 * Routes a tap by the live manager's store type: some builds open the first more-games view
 * through their coordinator, the others hand the machine a store address. Without a live manager a
 * tap does nothing.
 */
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
                Canvas_Start_Honor_overseas.Instance?.ShowMoreGameView1();
                break;
            // Matches any store type once the manager counts as domestic, so it must stay above
            // the Honor cases: a domestic Honor build opens the view, not HonorPage.
            case var _ when manager.IsGuoNei:
                Canvas_Start_Honor.Instance?.ShowMoreGameView1();
                break;
            case MyADManager.ADType.HonorHaiWai:
                Canvas_Start_Honor_overseas.Instance?.ShowMoreGameView1();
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
                // "%3A" is an encoded colon, so for dorrinwick the store searches for
                // pub:dorrinwick.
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
