namespace Marigold.Scenes;

/// <summary>A model of the show: the dress-up's girl in her own skin tone and first outfit, with the wardrobe to dress her or standing still on the stage.</summary>
/// <remarks>Each model keeps her outfit under a key of her own, apart from the shop's dress-up, and the stage reads it back.</remarks>
static class ShowModel
{
    /// <summary>A model: her name on the stage, her skin tone, the key her outfit is kept under, and what she wears before anything is kept.</summary>
    public sealed record Who(string Name, string Skin, string Key, string[] Default);

    public static readonly Who Lily = new("Lily", "Kit/Cast/Skins/medium", "FashionShowLily", ["hair-2", "top-2", "bottom-2", "shoes-2"]);

    public static readonly Who Maya = new("Maya", "Kit/Cast/Skins/deep", "FashionShowMaya", ["hair-3", "top-3", "bottom-3", "shoes-3"]);

    /// <summary>As big as in the dress-up, her feet on the rug.</summary>
    const float GirlScale = 820 / 700f, TickRing = 250;

    /// <summary>A dress-up round: the girl between the two panels, her make-up tools and the tick.</summary>
    /// <remarks>The controller sits on a still holder over the whole screen, so that the round shows and hides as one and the tick stays put while she zooms.</remarks>
    public static DressUpSystemCreate2 Round(string name, Who who)
    {
        var controller = Controller(who);
        var girl = DressUpFigure.Build(controller, who.Skin).Scaled(GirlScale).At(-60, 60);
        Dress(controller, girl, who);
        var tools = DressUpMakeup.Tools(controller);
        DressUpMakeup.Zoom(controller, girl);
        var round = Spot(name, girl, DressUpPanels.Categories(controller), DressUpPanels.Items(controller), tools).Stretched().With(controller);
        // A ring swells round the tick while it waits, so that a child sees where the round ends.
        var ring = Picture("Kit/Hints/ring").Named("Ring").Sized(TickRing, TickRing)
            .With(new UIScaleAnim { scaleMin = new(0.9f), scaleMax = new(1.1f), durationMin = 0.6f, durationMax = 0.6f, ease = Ease.InOutSine });
        DressUpFinish.Tick(controller, round).Holding(ring);
        controller.finEvent.Listen(() =>
        {
            if (girl.IsAlive()) ParticleManager.Success(girl);
        });
        return controller;
    }

    /// <summary>The model standing still: no controls, in what she was dressed in, read back from the store when she first shows.</summary>
    public static Node Still(string name, Who who)
    {
        var controller = Controller(who);
        controller.isDisplayModel = true;
        var girl = DressUpFigure.Build(controller, who.Skin).Named(who.Name);
        Dress(controller, girl, who);
        return Spot(name, girl).With(controller);
    }

    static DressUpSystemCreate2 Controller(Who who) => new()
    {
        autoLoad = true, DataKey = who.Key, LoadDataKey = who.Key,
        MEList = [new() { type1List = ["dress"], type2List = ["top", "bottom"] }],
    };

    static void Dress(DressUpSystemCreate2 controller, Node girl, Who who)
    {
        controller.DefItemList = [.. controller.entityDataList.Where(worn => who.Default.Contains(worn!.itemName))];
        controller.DefTypeList = [girl.Find("Wear_dress")];
    }
}
