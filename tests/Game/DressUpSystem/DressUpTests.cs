/*
 * Builds the dressed figure that the parts of this class share, and tests choosing, excluding and
 * painting items. Build creates buttons, wearables, panels and tools from the Outfits and Types
 * tables, wires them to one DressUpSystemCreate2, shows them and then plays it. Taps reach the
 * controller through Chooser, and its answers are read from the returned Wardrobe, the sounds in
 * Host.Heard and the errors in Host.Errors. Wardrobe.Heard records changes only from the moment it
 * is called, so tests call it before the taps they want to see.
 */
namespace Marigold.Tests;

public partial class DressUpTests : StageTest
{
    /// <summary>
    /// Wearables, brushes and their pictures share this size, so a picture pixel and a unit on the
    /// node match one to one, as PixelAt needs.
    /// </summary>
    const int Wide = 40, High = 20;
    const string ChangeSound = "换装小件";

    /// <summary>
    /// Order matters: WornItems reports in this order, and the first item of a type is the one put
    /// on when nothing else is chosen. Painted entries also get a brush and a stored picture.
    /// </summary>
    static readonly (string Type, string Item, bool Painted)[] Outfits =
    [
        ("Hair", "Long", false), ("Hair", "Short", false), ("Hair", "Clear", false),
        ("Dress", "Red", false), ("Dress", "Blue", false), ("Top", "Stripe", false),
        ("Lip", "Pink", true), ("Blush", "Peach", true),
    ];

    static readonly string[] Types = ["Hair", "Dress", "Top", "Lip", "Blush"];

    /// <summary>Stands in for the category and item buttons: a tap opens the tag's category, wears its item or clears its type.</summary>
    public sealed class Chooser : Component
    {
        public DressUpSystemCreate2? controller;

        protected override void OnFirstRun() => Node.Need<Button>().Clicked.Listen(Choose);

        /// <summary>
        /// The layer is looked at first, since a category tag names no item. The clear item must be
        /// caught before ChangeItem, or it would be worn as an ordinary choice.
        /// </summary>
        void Choose()
        {
            var tag = Node.Need<DressUpDataItem>();
            if (tag.dressUpLayer == DressUpLayer.Class1) controller!.ChangeClass1(tag);
            else if (tag.isClearItem) controller!.ClearType(tag);
            else controller!.ChangeItem(tag, true);
        }
    }

    /// <summary>The dressed figure with its category and item buttons, panels, brush tools and finish button.</summary>
    sealed record Wardrobe(DressUpSystemCreate2 Controller, Dictionary<string, Node> Categories, Dictionary<string, Node> Items,
        Dictionary<string, Node> Worn, Dictionary<string, Node> Groups, ViewItemDisplay CategoryPanel, ViewItemDisplay ItemPanel, Node Finish)
    {
        /// <summary>
        /// Works only for painted items, Lip/Pink and Blush/Peach, as Build gives no other wearable
        /// an ImageChange.
        /// </summary>
        public ImageChange Brush(string item) => Worn[item].Need<ImageChange>();

        /// <summary>
        /// Goes by the Active flag and not by visibility, so an item whose group has faded out
        /// still counts as worn.
        /// </summary>
        public string[] WornItems => [.. Outfits.Where(outfit => Worn[Key(outfit.Type, outfit.Item)].Active).Select(outfit => Key(outfit.Type, outfit.Item))];

        /// <summary>
        /// The list is live: it goes on growing with each change after the call.
        /// </summary>
        public List<(string, string)> Heard()
        {
            List<(string, string)> heard = [];
            Controller.dressUpChangeEvent.Listen((type, item) => heard.Add((type, item)));
            return heard;
        }
    }

    static string Key(string type, string item) => $"{type}/{item}";

    /// <summary>
    /// Makes a new picture on each call, so the two brushes don't share one.
    /// </summary>
    static Bitmap Opaque(Pixel colour)
    {
        var picture = new Bitmap(Wide, High);
        picture.EditAll().Fill(colour);
        picture.Apply();
        return picture;
    }

    static DressUpDataItem Tag(DressUpLayer layer, string type, string item = "") => new() { dressUpLayer = layer, typeName = type, itemName = item };

    Wardrobe Build(Action<DressUpSystemCreate2>? adjust = null)
    {
        AddTemplate("ItemSelectEffectBGPrefab", () => Spot("Halo").With(new ItemSelectEffectBG()));
        // One set of types that exclude each other: wearing a dress fades out the tops, and a top
        // the dresses.
        var controller = new DressUpSystemCreate2 { MEList = [new() { type1List = ["Dress"], type2List = ["Top"] }] };
        Dictionary<string, Node> categories = [], items = [], worn = [], groups = [];

        foreach (var (type, i) in Types.Select((type, i) => (type, i)))
        {
            categories[type] = Box($"Category{type}", -800 + 200 * i, 400).With(new Button(), Tag(DressUpLayer.Class1, type), new Chooser { controller = controller });
            groups[type] = Spot($"Group_{type}").At(500, 200 - 80 * i);
        }
        foreach (var ((type, item, painted), i) in Outfits.Select((outfit, i) => (outfit, i)))
        {
            // Eight buttons 180 apart run from -800 to 460, all in one row below the category
            // buttons.
            var button = items[Key(type, item)] = Box($"Item{item}", -800 + 180 * i, -400)
                .With(new Button(), Tag(DressUpLayer.Class2, type, item), new Chooser { controller = controller });
            controller.class2DataList.Add(button.Get<DressUpDataItem>());

            var wearable = worn[Key(type, item)] = Patch($"{type}{item}", Palette.Rainbow[i % 5]).Sized(Wide, High).Off()
                .With(Tag(DressUpLayer.Entity, type, item), new DressUpEntityCtrl { modelManager = controller });
            if (painted)
                wearable.With(new ImageChange { originTexture = Opaque(new(200, 40, 80, 255)), width = Wide, height = High, drawRange = 30 },
                    new Texture2DSL { picName = type });
            groups[type].Holding(wearable);
            // A wearable has to be both under its type's group and in this list; the group carries
            // the fade and the list is where the controller is given its tags.
            controller.entityDataList.Add(wearable.Get<DressUpDataItem>());
        }

        var categoryPanel = new ViewItemDisplay { displayAnimType = DisplayAnimType.FadeFast };
        var itemPanel = new ViewItemDisplay { displayAnimType = DisplayAnimType.FadeFast };
        var tools = Spot("Tools", Spot("Tool_Lip Stick").With(new FollowMouse()), Spot("Tool_Blush Brush").With(new FollowMouse()));
        var lipstick = Spot("Lipstick");
        var finish = Box("Finish", 800, -200).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.FadeFast });
        var hideAll = Box("HideAll", -400, 0);
        var showCategories = Box("ShowCategories", -200, 0).With(new Button(), new ViewItemDisplay { displayAnimType = DisplayAnimType.FadeFast });
        controller.Class1View = categoryPanel;
        controller.class2View = new SampleScrollView2();
        controller.entityParentList = [.. groups.Values];
        controller.dragItemParent = tools;
        // Blush gets no DressUpUseToolAnim on purpose: tapping its item must log an error that
        // names the node.
        controller.dragImageChangeTypes = [Spot("Tool_Lip").With(new DressUpUseToolAnim { item = lipstick }), Spot("Tool_Blush")];
        controller.finishBtn = finish;
        controller.classAllHideBtn = hideAll;
        controller.class1ShowBtn = showCategories.Get<Button>();
        controller.class1ShowBtnView = showCategories.Get<ViewItemDisplay>();
        // The caller's changes come after all the wiring, so they can look up tags, and before
        // Play, so the controller starts with them.
        adjust?.Invoke(controller);

        var figure = Spot("Figure", [.. groups.Values]).With(controller);
        Show(
            Sheet("Categories", categories.Values).With(categoryPanel),
            Sheet("Items", items.Values).With(new ScrollView(), controller.class2View, itemPanel),
            figure, tools, lipstick, finish, hideAll, showCategories, Spot("Markers", controller.dragImageChangeTypes!));
        // Play follows Show, so the controller starts with its nodes already in the scene; the
        // step then gives them a frame before the first tap.
        controller.Play();
        Host.Step();
        return new(controller, categories, items, worn, groups, categoryPanel, itemPanel, finish);
    }

    /// <summary>Strokes the whole painted wearable with its brush, and lets the brush count.</summary>
    void Paint(Wardrobe wardrobe, string item)
    {
        var brush = wardrobe.Brush(item);
        // The stroke lands on the centre of the wearable, which is enough only while drawRange
        // reaches the corners.
        brush.DisplayOriginColor(new Vector3(brush.Node.Position, 0), brush.Node);
        Host.Run(0.5);
    }

    [Fact]
    public void ACategoryTapOpensItsItemsAndAnItemTapWearsItAloneOfItsType()
    {
        var w = Build();
        var heard = w.Heard();
        Host.Tap(w.Categories["Hair"]);
        Host.Step();
        Assert.True(w.ItemPanel.isShowing);
        // Opening Hair leaves just its own three item buttons active and switches off those of the
        // other types.
        Assert.Equal(["Hair/Long", "Hair/Short", "Hair/Clear"], w.Items.Where(item => item.Value.Active).Select(item => item.Key));

        Host.Tap(w.Items["Hair/Long"]);
        Host.Tap(w.Items["Hair/Short"]);
        Assert.Equal(["Hair/Short"], w.WornItems);
        Assert.Equal([("Hair", "Long"), ("Hair", "Short")], heard);
        // The halo is one shared instance that moves under the button chosen last.
        Assert.Same(w.Items["Hair/Short"], ItemSelectEffectBG.Instance!.Node.Parent);
        Assert.Contains(ChangeSound, Host.Heard);

        // The open category only brings its list back.
        w.ItemPanel.HideImmediately();
        Host.Tap(w.Categories["Hair"]);
        Host.Step();
        Assert.Equal((true, "Hair"), (w.ItemPanel.isShowing, w.Controller.currentTypeName));

        // Clearing puts on the type's clear wearable, quietly.
        Host.Tap(w.Items["Hair/Clear"]);
        Assert.Equal(["Hair/Clear"], w.WornItems);
        Assert.Equal(2, heard.Count);
    }

    [Fact]
    public void ADressFadesOutTheTopsAndATopTheDresses()
    {
        var w = Build();
        Host.Tap(w.Categories["Dress"]);
        Host.Tap(w.Items["Dress/Red"]);
        Assert.Equal((1f, 0f), (w.Groups["Dress"].Need<UIGroup>().Alpha, w.Groups["Top"].Need<UIGroup>().Alpha));

        // Put in front of the set from Build, so a search that stopped at the first match for Top
        // would fade Hair and miss Dress.
        w.Controller.MEList.Insert(0, new() { type1List = ["Hair"], type2List = ["Top"] });
        Host.Tap(w.Categories["Top"]);
        Host.Tap(w.Items["Top/Stripe"]);
        // Every set that holds the type counts, not only the first.
        Assert.Equal((0f, 1f, 0f), (w.Groups["Dress"].Need<UIGroup>().Alpha, w.Groups["Top"].Need<UIGroup>().Alpha, w.Groups["Hair"].Need<UIGroup>().Alpha));
        // Exclusion works through the group's alpha alone, so the faded dress is still active.
        Assert.Equal(["Dress/Red", "Top/Stripe"], w.WornItems);
    }

    [Fact]
    public void APaintedCategoryPutsOnItsFirstItemWhichCountsOnlyOncePaintedIn()
    {
        var w = Build();
        var heard = w.Heard();
        Host.Tap(w.Categories["Hair"]);
        Host.Tap(w.Items["Hair/Long"]);
        Host.Tap(w.Categories["Lip"]);
        Assert.Equal(["Hair/Long", "Lip/Pink"], w.WornItems);
        // The lipstick gets its jump animation only when the item itself is tapped; opening the
        // category doesn't add one.
        Assert.Null(w.Controller.dragImageChangeTypes[0]!.Get<DressUpUseToolAnim>()!.item!.Get<UIJumpAnim>());
        // The item is active but doesn't count as showing until its painting is complete.
        Assert.False(w.Worn["Lip/Pink"].Need<DressUpEntityCtrl>().IsShowing);
        Assert.Equal(0, w.Brush("Lip/Pink").completion);

        Paint(w, "Lip/Pink");
        Assert.True(w.Worn["Lip/Pink"].Need<DressUpEntityCtrl>().IsShowing);
        // The finished painting puts the chosen item on once more, and the change counts again.
        Assert.Equal([("Hair", "Long"), ("Lip", "Pink"), ("Lip", "Pink")], heard);

        // Opening it again chooses nothing; tapping the item makes its tool hop.
        Host.Tap(w.Categories["Hair"]);
        Host.Tap(w.Categories["Lip"]);
        // Three is the count from before, so switching to Hair and back raised no change.
        Assert.Equal(3, heard.Count);
        Host.Tap(w.Items["Lip/Pink"]);
        Assert.True(w.Controller.dragImageChangeTypes[0]!.Get<DressUpUseToolAnim>()!.item!.Need<UIJumpAnim>().tweener!.IsRunning);
        Host.Tap(w.Categories["Blush"]);
        Host.Tap(w.Items["Blush/Peach"]);
        Assert.Contains("DressUpUseToolAnim 不存在:Tool_Blush", Host.Errors);
    }

    [Fact]
    public void AnItemOfAPaintedAndAPlainWearableIsPutOnOnceAndEffectsComeAQuarterSecondApart()
    {
        var w = Build();
        // A second wearable with the same type and item but no brush, so one choice has to switch
        // on two nodes.
        var plain = Patch("LipGloss", Palette.Sky).Sized(Wide, High).Off()
            .With(Tag(DressUpLayer.Entity, "Lip", "Pink"), new DressUpEntityCtrl { modelManager = w.Controller });
        w.Groups["Lip"].Holding(plain);
        w.Controller.entityDataList.Add(plain.Get<DressUpDataItem>());
        var heard = w.Heard();

        Host.Tap(w.Categories["Lip"]);
        // Two wearables match, yet the change is raised once and, as checked below, sounds once.
        Assert.Equal([("Lip", "Pink")], heard);
        Assert.True(plain.Active && w.Worn["Lip/Pink"].Active);
        Assert.Single(Host.Heard, ChangeSound);

        // Runs past the quarter second since the effect of opening Lip, so that Long can sound
        // again.
        Host.Run(0.3);
        Host.Tap(w.Categories["Hair"]);
        Host.Tap(w.Items["Hair/Long"]);
        Host.Tap(w.Items["Hair/Short"]);
        // Long makes the second sound; Short follows with no time run between and is silent.
        Assert.Equal(2, Host.Heard.Count(sound => sound == ChangeSound));
        Host.Run(0.3);
        Host.Tap(w.Items["Hair/Long"]);
        Assert.Equal(3, Host.Heard.Count(sound => sound == ChangeSound));
    }
}
