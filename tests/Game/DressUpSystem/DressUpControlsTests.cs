/*
 * Taps the game's own category, item and finish button components in a headless stage and checks
 * what the dress-up controller does in answer. Build lays out a small figure of three types, plays
 * the controller and returns a Wardrobe, through which the tests reach the buttons and see which
 * wearables are active. The swipe test and the scene driver test lay out scenes of their own. Taps
 * build on the state left by earlier ones, so their order matters, and Host.Run lets time pass
 * where a tap must not fall inside the short wait after an item tap.
 */
namespace Marigold.Tests;

public class DressUpControlsTests() : StageTest(addContent: LoaderFixture.Add)
{
    /// <summary>
    /// The position in this list sets a button's place and its wearable's colour, and "Type/Item"
    /// is the key in the dictionaries.
    /// </summary>
    static readonly (string Type, string Item)[] Outfits = [("Hair", "Long"), ("Hair", "Short"), ("Hair", "CLEAR"), ("Dress", "Red"), ("Top", "Stripe")];

    static readonly string[] Types = ["Hair", "Dress", "Top"];

    sealed record Wardrobe(DressUpSystemCreate2 Controller, Dictionary<string, Node> Categories, Dictionary<string, Node> Items, Dictionary<string, Node> Worn, Node Finish)
    {
        public string[] WornItems => [.. Worn.Where(entry => entry.Value.Active).Select(entry => entry.Key)];
    }

    static DressUpDataItem Tag(DressUpLayer layer, string type, string item = "") => new() { dressUpLayer = layer, typeName = type, itemName = item };

    /// <summary>A figure whose category and item buttons are the real dress-up buttons, with the finish button under the controller.</summary>
    Wardrobe Build(params Component[] beside)
    {
        var controller = new DressUpSystemCreate2();
        Dictionary<string, Node> categories = [], items = [], worn = [];
        var groups = Types.ToDictionary(type => type, type => Spot($"Group_{type}").At(500, 0));
        foreach (var (type, i) in Types.Select((type, i) => (type, i)))
            categories[type] = Box($"Category{type}", -800 + 200 * i, 400).With(Tag(DressUpLayer.Class1, type), new DressUpClass1BtnClick { modelManager = controller });
        foreach (var ((type, item), i) in Outfits.Select((outfit, i) => (outfit, i)))
        {
            var button = items[$"{type}/{item}"] = Box($"Item{item}", -800 + 200 * i, -400)
                .With(Tag(DressUpLayer.Class2, type, item), new DressUpClass2BtnClick { modelManager = controller });
            controller.class2DataList.Add(button.Get<DressUpDataItem>());
            // Wearables start switched off, so one that is active later was put on by the
            // controller.
            var wearable = worn[$"{type}/{item}"] = Patch($"{type}{item}", Palette.Rainbow[i % 5]).Sized(40, 20).Off()
                .With(Tag(DressUpLayer.Entity, type, item), new DressUpEntityCtrl { modelManager = controller });
            groups[type].Holding(wearable);
            controller.entityDataList.Add(wearable.Get<DressUpDataItem>());
        }
        controller.entityParentList = [.. groups.Values];
        var finish = Box("Finish", 800, -200).With(new DressUpFinishBtn());
        controller.finishBtn = finish;
        // The extra components share the controller's node; a finish check is given no reference
        // to the controller, only this place beside it.
        Show(Sheet("Categories", categories.Values), Sheet("Items", items.Values), Spot("Figure", [.. groups.Values, finish]).With([controller, .. beside]));
        controller.Play();
        Host.Run(0.5);
        return new(controller, categories, items, worn, finish);
    }

    [Fact]
    public void ItemTapsWearOrClearAndASecondTapWithinATenthOfASecondIsIgnored()
    {
        var w = Build();
        Host.Tap(w.Categories["Hair"]);
        Assert.Equal("Hair", w.Controller.currentTypeName);
        Host.Tap(w.Items["Hair/Long"]);
        // No time is run between these two taps, so the second falls inside the tenth of a second
        // and Long stays on.
        Host.Tap(w.Items["Hair/Short"]);
        Assert.Equal(["Hair/Long"], w.WornItems);

        Host.Run(0.2);
        Host.Tap(w.Items["Hair/Short"]);
        Assert.Equal(["Hair/Short"], w.WornItems);
        // Each item worn clicks once, as the halo goes behind it; the item itself plays only its own sound.
        Assert.Equal(2, Clicks());

        Host.Run(0.2);
        Host.Tap(w.Items["Hair/CLEAR"]);
        // Only the absence of Short is checked, because the clear entry has a wearable of its own
        // that may be switched on.
        Assert.DoesNotContain("Hair/Short", w.WornItems);
        Assert.Equal(3, Clicks());

        // Counts from the start of the test, so the totals run on: two after Long and Short, three
        // after the clear item.
        int Clicks() => Host.Heard.Count(sound => sound == "click_btn");
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void ASwipeAcrossAVerticalCategoryListCountsAsATapOnlyWithTheDirectionCheck(bool withCheck, bool opens)
    {
        var list = new ScrollView { Vertical = true, Horizontal = false };
        var controller = new DressUpSystemCreate2();
        var button = Box("CategoryHair").With(Tag(DressUpLayer.Class1, "Hair"), new DressUpClass1BtnClick { modelManager = controller });
        // This component is the only difference between the two cases: the drag goes 60 sideways,
        // across a list that scrolls only up and down.
        if (withCheck) button.With(new DragDirectionCheckBtn());
        Show(Sheet("List", button).With(list), Spot("Figure").With(controller));
        Host.Run(0.3);
        var centre = HeadlessHost.Centre(button);
        Host.Drag(centre, centre + new Vector2(60, 0));
        Host.Run(0.1);
        Assert.Equal(opens ? "Hair" : "", controller.currentTypeName);
    }

    [Fact]
    public void TheFinishButtonComesAtTheThirdChangeOnceAndOneTapFinishesOnce()
    {
        var w = Build();
        var finished = Count(w.Controller.finEvent);
        var finishButton = w.Finish.Need<DressUpFinishBtn>();
        // Each pair holds an item and whether the finish button is up after it: the first two
        // changes leave it hidden, the third brings it and the fourth leaves it up.
        foreach (var (item, shown) in new[] { ("Hair/Long", false), ("Dress/Red", false), ("Top/Stripe", true), ("Hair/Short", true) })
        {
            Host.Tap(w.Categories[item.Split('/')[0]]);
            Host.Tap(w.Items[item]);
            Host.Run(0.2);
            Assert.Equal(shown, finishButton.isShow);
        }
        Assert.Equal(4, finishButton.count);
        Assert.True(w.Finish.Need<ViewItemDisplay>().isShowing);

        Host.Tap(w.Finish);
        Host.Run(0.5);
        Assert.Equal(1, finished());
    }

    /// <summary>
    /// Three counted changes bring the button. Counting each type once, Hair three times and Dress
    /// make two, which is too few, while Hair, Dress and Top make three. Counting every change,
    /// Hair three times is enough, but Shoe is not a listed type, so Hair, Shoe, Shoe, Dress again
    /// make only two.
    /// </summary>
    [Theory]
    [InlineData(true, new[] { "Hair", "Hair", "Hair", "Dress" }, false)]
    [InlineData(true, new[] { "Hair", "Dress", "Top" }, true)]
    [InlineData(false, new[] { "Hair", "Hair", "Hair" }, true)]
    [InlineData(false, new[] { "Hair", "Shoe", "Shoe", "Dress" }, false)]
    public void TheFinishChecksCountListedTypesOnceEachOrEveryChange(bool oneTypeOneTime, string[] changes, bool shows)
    {
        List<string> listed = ["Hair", "Dress", "Top"];
        Component check = oneTypeOneTime ? new DressUpFinishCheck { targetTypeNames = listed } : new DressUpFinishCheck2 { targetTypeNames = listed };
        var w = Build(check);
        // Raising the event directly goes round the buttons and wearables, so a type that has
        // neither, such as Shoe, can be sent too.
        foreach (var type in changes) w.Controller.dressUpChangeEvent.Raise(type, "Any");
        Assert.Equal(shows, w.Controller.isfinishBtnShow);
    }

    [Fact]
    public void TheSceneDriverKeepsWhatIsShownAndGoesBackToTheMap()
    {
        var shownItems = new[] { Spot("Bow"), Spot("Hat").Off() };
        var next = Box("Next", 0, -300).With(new Button());
        var driver = new HuanZhuangGameManager
        {
            dressUpSystem = new DressUpSystemCreate2(),
            nextBtn = next.Need<Button>(),
            displaySL = new DisplaySL { keyName = "Shown", displayItems = [.. shownItems] },
        };
        // The driver's fields and the node hold the same component instances, so what the driver
        // calls is live in the scene.
        Show(Spot("Scene", [.. shownItems, next]).With(driver, driver.dressUpSystem, driver.displaySL));
        var finished = Count(driver.finEvent);
        Host.Run(0.2);
        Host.Tap(next);
        // Bow, at index 0, is on and Hat, at index 1, is off, so only the 0 is stored.
        Assert.Equal(("0|", 1), (Preferences.GetString("Shown"), finished()));
        Assert.True(Host.RunUntil(() => Stage.SceneName == "Map"));
    }
}
