namespace Marigold.Tests;

public class DressUpSceneTests : StageTest
{
    static Node Wearable(string category, string item) => Stage.Find($"Girl/Wear_{category}")!.Children.Single(worn => worn.Name == item);

    static bool Seen(string group) => UIGroup.AlphaOf(Stage.Find($"Girl/{group}")!) > 0;

    void Choose(string category, string button)
    {
        Host.Tap(Stage.Find($"Categories/Buttons/Category {category}")!);
        Host.Run(0.2);
        Host.Tap(Stage.Find($"Items/List/Content/{button}")!);
        Host.Run(0.3);
    }

    [Fact]
    public void TakingTheDressOffBringsBackTheTopAndBottomItHid()
    {
        Host.Begin(DressUpScene.Name);
        Host.Run(2);
        Choose("dress", "dress-4");
        Assert.Equal((true, false, false), (Seen("Wear_dress"), Seen("Wear_top"), Seen("Wear_bottom")));

        Choose("dress", "dress Clear");
        Assert.False(Wearable("dress", "dress-4").Active);
        Assert.Equal((true, true), (Seen("Wear_top"), Seen("Wear_bottom")));
        Assert.True(Wearable("top", "top-1").Active);

        // The body has nothing of its own under a top or a bottom, so neither can be taken off.
        var clears = Stage.Find("Items")!.AllInChildren<DressUpDataItem>(includeInactive: true).Where(button => button.isClearItem).Select(button => button.typeName);
        Assert.Equal(["hair", "dress", "shoes", "headwear", "jewellery", "bag", "lipstick", "eyeshadow", "blush"], clears);
    }

    /// <summary>A child who waits is shown a category to open, then, with it open, a design that she isn't wearing.</summary>
    [Fact]
    public void AWaitingChildIsShownACategoryThenADesign()
    {
        Host.Begin(DressUpScene.Name);
        Host.Run(2);
        var hand = Guide.Instance?.hand;
        Assert.NotNull(hand);
        Assert.True(Host.RunUntil(() => hand.ActiveInTree, 6), "The dress-up waited with no hint.");
        Assert.True(Stage.Find($"Categories/Buttons/Category {Wardrobe.Categories[0]}")!.WorldArea.Contains(hand.Position), "The hand missed the first category.");

        Choose("dress", "dress-2");
        Node? Shown() => hand.ActiveInTree ? Stage.Find("Items/List/Content")!.Children.SingleOrDefault(design => design.ActiveInTree && design.WorldArea.Contains(hand.Position)) : null;
        Assert.True(Host.RunUntil(() => Shown() is not null, 7), "The open category waited with no hint.");
        Assert.Equal("dress-3", Shown()!.Name);

        // The last dress is locked until it is bought, so after the one before it the hand goes back to the first.
        Choose("dress", "dress-5");
        Assert.True(Host.RunUntil(() => Shown() is { Name: not "dress-3" }, 7), "The hand stayed on the last design shown.");
        Assert.Equal("dress-1", Shown()!.Name);
    }
}
