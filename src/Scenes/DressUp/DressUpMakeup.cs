namespace Marigold.Scenes;

/// <summary>The dress-up's make-up: a painted layer of each colour on the girl's face, their buttons, the tools that paint them and the zoom onto the head.</summary>
static class DressUpMakeup
{
    /// <summary>The tools wait beside the zoomed head, clear of the item panel and of the tick below, big enough for a small hand.</summary>
    static readonly Vector2 Park = new(400, 120);

    const float ToolWidth = 200, RowCell = 124, RowButton = 120;

    /// <summary>Where each tool paints, from its middle in units of its 200-wide drawing: the tip of the stick, the end of a brush.</summary>
    static readonly Dictionary<string, Vector2> Tips = new() { ["lipstick"] = new(33, 65), ["eyeshadow"] = new(53, 68), ["blush"] = new(26, 42) };

    /// <summary>Categories whose choosing zooms onto the head, where a child sees what changes.</summary>
    public static readonly string[] ZoomTypes = ["hair", "headwear", .. Makeup.Kinds.Select(kind => kind.Type)];

    /// <summary>The zoomed head fills the stage between the two panels.</summary>
    static readonly Vector2 HeadAt = new(-20, 20);

    const float ZoomScale = 2.5f;

    /// <summary>The layers of one kind of make-up, one for each colour, all off until chosen; each is painted in by its tool and kept in a picture of its own.</summary>
    public static Node Group(DressUpSystemCreate2 controller, string type)
    {
        var kind = Makeup.Of(type);
        var size = new Vector2(Makeup.Face.Width, Makeup.Face.Height);
        var layers = kind.Colours.Select(colour =>
        {
            var item = Makeup.Item(kind, colour.Name);
            var layer = Makeup.Layer(kind, colour.Rgb);
            var wearable = new Node(item) { Size = size }.At(Makeup.FaceOffset).Off()
                .With(new Picture { Artwork = layer, TakesPresses = false }, new TriggerActivation(), new BoxZone { Size = size })
                .With(new ImageChange { originTexture = layer, width = Makeup.Face.Width, height = Makeup.Face.Height, drawRange = kind.Reach, completionStandard = Makeup.Enough })
                .With(new DressUpDataItem { dressUpLayer = DressUpLayer.Entity, typeName = type, itemName = item }, new DressUpEntityCtrl { modelManager = controller })
                // Named after the outfit's key, the picture is found again by the same name that it was kept under.
                .With(new Texture2DSL { picName = controller.DataKey + "_" + item, autoLoad = false });
            controller.entityDataList.Add(wearable.Get<DressUpDataItem>());
            return wearable;
        }).ToArray();
        var group = Sheet("Wear_" + type, layers);
        controller.entityParentList.Add(group);
        return group;
    }

    /// <summary>The make-up row under the wardrobe's categories: a button for each kind, showing its tool.</summary>
    public static Node Categories(DressUpSystemCreate2 controller)
    {
        var buttons = Makeup.Kinds.Select(kind =>
            DressUpPanels.Plate($"Category {kind.Type}", DressUpLayer.Class1, kind.Type, "", Picture(kind.Tool).Wide(RowButton * 0.78f), RowButton)
                .With(new DressUpClass1BtnClick { modelManager = controller }));
        return Spot("Makeup", buttons).Sized(Makeup.Kinds.Length * RowCell, RowCell).With(new GridLayout { Cell = new(RowCell), Columns = Makeup.Kinds.Length });
    }

    /// <summary>For each kind, a button that wipes it off and one pot of each colour.</summary>
    public static IEnumerable<Node> Items(float iconSize) => Makeup.Kinds.SelectMany(kind =>
        kind.Colours.Select(colour => DressUpPanels.Plate(Makeup.Item(kind, colour.Name), DressUpLayer.Class2, kind.Type, Makeup.Item(kind, colour.Name), Pot(colour.Rgb, iconSize)))
            .Prepend(DressUpPanels.Plate($"{kind.Type} {Wardrobe.Clear}", DressUpLayer.Class2, kind.Type, Wardrobe.Clear, Picture("Kit/Buttons/close").Wide(iconSize * 0.8f))));

    /// <summary>The tools, one for each kind, shown while their category is open; each is marked for the controller, which aims it and makes it hop.</summary>
    public static Node Tools(DressUpSystemCreate2 controller)
    {
        var holders = Makeup.Kinds.Select(kind =>
        {
            var tip = Spot("Tip").At(Tips[kind.Type] * ToolWidth / 200);
            var tool = Picture(kind.Tool).Named("Tool").Wide(ToolWidth).Holding(tip).Touchable();
            tool.With(new FollowMouse
            {
                InteractiveItem = tool, followStartType = FollowStartType.ClickStart, NotCancel = true, isTriggerCheck = true, Point = tip,
                positionResetWhenUntouch = true, triggerSound = "shua", ShakeWhenWait = true, checkDistance = 8,
            });
            return Spot("Tool_" + kind.Type, tool).Off().With(new DressUpUseToolAnim { item = tool });
        }).ToArray();
        controller.dragImageChangeTypes = holders;
        var tray = Spot("MakeupTools", holders).At(Park).With(new MakeupTray { controller = controller });
        controller.dragItemParent = tray;
        return tray;
    }

    /// <summary>Zooms the girl onto her head for the categories that dress it, and back for the rest.</summary>
    public static void Zoom(DressUpSystemCreate2 controller, Node girl)
    {
        var head = new Vector2(0, Cast.Size.Y / 2 - 200);
        var zoom = new ScaleController { normalScale = girl.Scale, normalPos = girl.AnchoredPosition, zoomScale = new(ZoomScale), zoomPos = HeadAt - head * ZoomScale, durationTime = 0.6f };
        girl.With(zoom);
        controller.scaleController1 = zoom;
        controller.scale1TypeNames = [.. ZoomTypes];
    }

    static Node Pot(int rgb, float size) => Spot("Icon", Picture("DressUp/Makeup/swatch").Stretched().Tinted(Colour.Hex(rgb)), Picture("DressUp/Makeup/swatch-glint").Stretched()).Sized(size, size);
}
