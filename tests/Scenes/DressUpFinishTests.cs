namespace Marigold.Tests;

public class DressUpFinishTests : StageTest
{
    /// <summary>The video locks need the advert manager, which lives across every scene.</summary>
    /// <remarks>Video locks show only with adverts on, which a game out of the box has off.</remarks>
    // The video locks need adverts on, which a game out of the box has off; the host keeps the setting across restarts.
    public DressUpFinishTests() : base(addContent: Residents.AddTo)
    {
        RewardBtn.usedKeyList.Clear();
        Host.UsePublisher(new(Ads: true));
    }

    public override void Dispose()
    {
        (AdvertSettings.Current, MyADManager.Service) = (new(), null);
        RewardBtn.usedKeyList.Clear();
        base.Dispose();
    }

    static Node Button(string item) => Stage.Find($"Items/List/Content/{item}")!;

    static bool Worn(string category, string item) => Stage.Find($"Girl/Wear_{category}")!.Find(item)!.Active;

    static string Coins => Stage.Find("Coins/Words")!.Need<Label>().Text;

    void Open(string category)
    {
        Host.Tap(Stage.Find($"Categories/Buttons/Category {category}")!);
        Host.Run(0.8);
    }

    void Choose(string category, string item)
    {
        Open(category);
        Host.Tap(Button(item));
        Host.Run(0.3);
    }

    void Press(string item)
    {
        Host.Tap(Button(item));
        Host.Run(0.5);
    }

    /// <summary>Back into the dress-up, from a new start of the game or by loading the scene again, with a category open.</summary>
    void Again(bool restart, string category)
    {
        if (restart) Host.Restart(DressUpScene.Name);
        else Host.Begin(DressUpScene.Name);
        Host.Run(2);
        CloseHouseAdvert();
        Open(category);
    }

    /// <summary>The stand-in's house advert card that a start or a scene change may bring, closed as a child would.</summary>
    void CloseHouseAdvert()
    {
        if (Stage.Find("HouseAdverts/Cover/Interstitial") is { ActiveInTree: true } card) Host.Tap(card.Find("Close")!);
        Host.Run(1);
    }

    void Enter(int shopCoins)
    {
        Preferences.Set("goldCoin", shopCoins);
        Host.Restart(DressUpScene.Name);
        // With adverts on, a loading screen with a native advert may stand a while first.
        Until(() => Stage.Find("Categories")?.Get<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 15);
        CloseHouseAdvert();
    }

    [Fact]
    public void TheThirdChangeBringsTheTickAndOneTapFinishesOnceWithAPartyAndTheOutfitKept()
    {
        Enter(100);
        var controller = Stage.Find<DressUpSystemCreate2>()!;
        var tick = controller.finishBtn!;
        // Both the controller and the tick's own counter bind the finish to this button.
        Assert.NotNull(tick.Get<DressUpFinishBtn>());
        var probe = tick.Parent!.Add(new FinishProbe());
        controller.finMsg = new(tick.Parent, nameof(FinishProbe.Heard), probe);
        var finished = Count(controller.finEvent);

        Choose("dress", "dress-2");
        Choose("shoes", "shoes-3");
        Assert.False(tick.Get<ViewItemDisplay>()!.isShowing);
        // The hair's close-up of her head is still on when she finishes.
        Choose("hair", "hair-2");
        Host.Run(0.5);
        Assert.True(tick.Get<ViewItemDisplay>()!.isShowing);

        var home = Stage.Find("HomeBtn")!;
        var homeSize = home.Scale;
        Host.Tap(tick);
        Host.Run(2);
        Assert.Equal((1, 1), (finished(), probe.heard));
        Assert.Single(Host.Heard, "变身音效");
        Assert.Contains("{dress|dress-2}&", Preferences.GetString("DressUpData"), StringComparison.Ordinal);
        Assert.False(Stage.Find("Categories")!.Get<ViewItemDisplay>()!.isShowing);
        Assert.False(Stage.Find("Items")!.Get<ViewItemDisplay>()!.isShowing);
        Assert.True(Stage.Find("Girl/Face/Delighted") is { ActiveInTree: true });
        Assert.False(tick.Active);
        Assert.Equal((new Vector2(820 / 700f), new Vector2(-60, 60)), (Stage.Find("Girl")!.Scale, Stage.Find("Girl")!.AnchoredPosition));

        // The way home swells and shrinks, calling the child on.
        var sizes = Enumerable.Range(0, 30).Select(_ =>
        {
            Host.Step(2);
            return home.Scale.X / homeSize.X;
        }).ToList();
        Assert.True(sizes.Max() > 1.08f && sizes.Min() < 1.03f, string.Join(", ", sizes));
    }

    [Fact]
    public void ACoinLockedDesignCantBeWornUntilItIsBoughtAndThenStaysBoughtAfterARestart()
    {
        Enter(20);
        Open("dress");
        var coinLock = Button("dress-6").Need<GoldCoinLockBtn>();
        Assert.Equal(("20", "20"), (coinLock.btnEntity!.InChildren<Label>()!.Text, Coins));

        // Only more coins than the price will do: the tap leaves everything as it was.
        Press("dress-6");
        Assert.Equal((false, "20"), (Worn("dress", "dress-6"), Coins));
        Assert.NotNull(coinLock.btnEntity);

        SupermarketGameManager.Instance.GoldAdd(80);
        Host.Run(0.2);
        Assert.Equal("100", Coins);
        Press("dress-6");
        Assert.Equal((null, "80", false), (coinLock.btnEntity, Coins, Worn("dress", "dress-6")));
        Press("dress-6");
        Assert.True(Worn("dress", "dress-6"));

        Again(restart: true, "dress");
        Assert.Equal((null, "80"), (Button("dress-6").Need<GoldCoinLockBtn>().btnEntity, Coins));
        // The other coin locks are still shut: each design is bought on its own.
        Assert.Equal(1, Preferences.GetString("dressUpSaveKey").Count(mark => mark == ','));
    }

    [Fact]
    public void AVideoOpensItsDesignForTheRunOnly()
    {
        Enter(100);
        Open("hair");
        var videoLock = Button("hair-6").Need<RewardBtn>();
        Assert.NotNull(videoLock.btnEntity);
        Press("hair-6");
        Assert.False(Worn("hair", "hair-6"));
        Until(() => videoLock.btnEntity is null, 8);
        Press("hair-6");
        Assert.True(Worn("hair", "hair-6"));

        Again(restart: false, "hair");
        Assert.Null(Button("hair-6").Need<RewardBtn>().btnEntity);
        Assert.Equal("100", Coins);
    }

    public sealed class FinishProbe : Component
    {
        public int heard;

        public void Heard() => heard++;
    }
}
