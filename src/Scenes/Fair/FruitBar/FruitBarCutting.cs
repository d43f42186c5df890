namespace Marigold.Scenes;

/// <summary>The chopping board: four rounds of one fruit each, which the knife cuts in two where the child traces the arrows.</summary>
static class FruitBarCutting
{
    const string Folder = FruitBarBooth.Folder;

    static readonly Vector2 FruitPlace = new(0, -120), KnifeHome = new(560, -120);

    /// <summary>The cut runs from above the fruit to below it, the arrows a little inside that.</summary>
    const float CutTop = 260, CutBottom = -300, ArrowTop = 190, ArrowGap = 110;

    /// <summary>The cutting, switched off until the counter's jobs are done.</summary>
    /// <param name="rounds">The rounds, which end in the level-complete view.</param>
    public static Node Build(out UniversalGameManager rounds)
    {
        var knife = Picture($"{Folder}/knife").Named("Knife").At(KnifeHome);
        var home = Spot("KnifeHome").At(KnifeHome);
        var parts = FruitBarBooth.Fruits.Select((fruit, i) => Round(i, fruit, knife, home)).ToArray();
        rounds = new UniversalGameManager { part1Ctrl = parts[0], part2Ctrl = parts[1], part3Ctrl = parts[2], part4Ctrl = parts[3] };
        // The knife is drawn over the fruits.
        return Sheet("Cutting", [Picture($"{Folder}/chopping-board").At(0, -200), home, .. parts.Select(part => part.Node), knife]).With(rounds).Off();
    }

    static Lv2QieShuiGuoCtrl Round(int i, string fruit, Node knife, Node home)
    {
        var looks = new[] { Picture($"{Folder}/{fruit}").Named("Whole"), Picture($"{Folder}/{fruit}-cut").Named("Cut") };
        var arrows = KitTemplates.Chain("CutArrows", Enumerable.Range(0, 4).Select(arrow => (new Vector2(0, ArrowTop - ArrowGap * arrow), -90f)));
        var path = new UIMovePath { moveTran = knife, UniformSpeed = false, timeArray = [0, 1], posArray = [Spot("From").At(0, CutTop), Spot("To").At(0, CutBottom)] };
        var item = new Lv2QieShuiGuoItemCtrl
        {
            BtnArray = [arrows.Need<ArrowOrbitBtn>()], movePathArray = [path], DisplayArray = looks, dao = knife, defPos = home, animTime = 1,
        };
        var node = Spot(fruit, [.. looks, Spot("Cut", path.posArray).With(path), arrows]).At(FruitPlace).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale }, item);
        return Spot($"Round{i}", node).Stretched().Add(new Lv2QieShuiGuoCtrl { itemCtrls = [item] });
    }
}
