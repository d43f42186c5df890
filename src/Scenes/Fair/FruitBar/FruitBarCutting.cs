namespace Marigold.Scenes;

/// <summary>The chopping board: four rounds of one fruit each, which the knife cuts in two where the child traces the arrows.</summary>
static class FruitBarCutting
{
    const string Folder = FruitBarBooth.Folder;

    static readonly Vector2 FruitPlace = new(0, -120), KnifeHome = new(560, -120);

    /// <summary>The cut runs from above the fruit to below it, the arrows a little inside that.</summary>
    const float CutTop = 260, CutBottom = -300, ArrowTop = 190, ArrowGap = 110;

    /// <summary>The knife sets off along its cut this long after the arrows are traced.</summary>
    const float SwishDelay = 0.2f;

    /// <summary>The cutting, switched off until the counter's jobs are done.</summary>
    /// <param name="rounds">The rounds, which end in the level-complete view.</param>
    public static Node Build(out UniversalGameManager rounds)
    {
        var knife = Picture($"{Folder}/knife").Named("Knife").At(KnifeHome);
        var swish = Swish(knife);
        var home = Spot("KnifeHome").At(KnifeHome);
        var parts = FruitBarBooth.Fruits.Select((fruit, i) => Round(i, fruit, knife, home, swish)).ToArray();
        rounds = new UniversalGameManager { part1Ctrl = parts[0], part2Ctrl = parts[1], part3Ctrl = parts[2], part4Ctrl = parts[3] };
        // The knife is drawn over the fruits.
        return Sheet("Cutting", [Picture($"{Folder}/chopping-board").At(0, -200), home, .. parts.Select(part => part.Node), knife]).With(rounds).Off();
    }

    /// <summary>The knife's swish, a spray of sparkles from its blade as it goes through a fruit.</summary>
    static KnifeAnim Swish(Node knife)
    {
        var sparkles = Spot("Sparkles").At(0, -110).With(new ParticleEmitter
        {
            Pictures = [Art.Get("Kit/Effects/sparkle"), Art.Get("Kit/Effects/star")], Burst = 10, Rate = 12, Duration = 0.8f, Speed = (80, 240),
            Friction = 1.5f, Life = (0.4f, 0.8f), Width = (24, 48), Spin = 120, Source = new(30, 120),
        }, out var emitter);
        knife.Holding(sparkles);
        return knife.Add(new KnifeAnim { liZi = emitter });
    }

    static Lv2QieShuiGuoCtrl Round(int i, string fruit, Node knife, Node home, KnifeAnim swish)
    {
        var looks = new[] { Picture($"{Folder}/{fruit}").Named("Whole"), Picture($"{Folder}/{fruit}-cut").Named("Cut") };
        var arrows = KitTemplates.Chain("CutArrows", Enumerable.Range(0, 4).Select(arrow => (new Vector2(0, ArrowTop - ArrowGap * arrow), -90f)));
        var path = new UIMovePath { moveTran = knife, UniformSpeed = false, timeArray = [0, 1], posArray = [Spot("From").At(0, CutTop), Spot("To").At(0, CutBottom)] };
        arrows.Need<ArrowOrbitBtn>().finishEvent.Listen(() => MySuperInvoke.Run(SwishDelay, swish.Play));
        var item = new Lv2QieShuiGuoItemCtrl
        {
            BtnArray = [arrows.Need<ArrowOrbitBtn>()], movePathArray = [path], DisplayArray = looks, dao = knife, defPos = home, animTime = 1,
        };
        var node = Spot(fruit, [.. looks, Spot("Cut", path.posArray).With(path), arrows]).At(FruitPlace).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale }, item);
        return Spot($"Round{i}", node).Stretched().Add(new Lv2QieShuiGuoCtrl { itemCtrls = [item] });
    }
}
