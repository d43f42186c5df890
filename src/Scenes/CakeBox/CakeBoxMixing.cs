namespace Marigold.Scenes;

/// <summary>The mixing table: milk and butter go into the bowl, a colour is poured in from the bar, and the mixer whips it into cream.</summary>
static class CakeBoxMixing
{
    /// <summary>Seconds between a colour's drop and the cream taking it: the pour plays meanwhile.</summary>
    const float PourTime = 1.2f;

    static readonly Vector2 BowlAt = new(-180, -170);

    /// <summary>What the level's chain drives in the first part.</summary>
    public sealed record Parts(DragItem Milk, DragItem Butter, ScrollViewWithDressUpBtn Bar, Lv4DaoSeSuAnimCtrl Pours,
        ChangeDisplayManager Cream, DragItem Mixer, DisplaySL Store);

    public static Node Build(out Parts parts)
    {
        var milkPool = Picture("CakeBox/milk-pool").Faded();
        var butterLumps = Picture("CakeBox/butter-lumps").Faded();
        var looks = CreamColours.Looks("CakeBox/cream-mound");
        // Until the mixer has been round, the colour lies in streaks with bits of butter in it.
        var streaks = Picture("CakeBox/cream-streaks").Faded();
        var cream = Spot("Cream", looks).Sized(440, 300).With(new Picture { Tint = Colour.Clear, TakesPresses = false })
            .With(new TriggerActivation()).With(new ChangeDisplayManager { animTime = PourTime }, out var creamLooks)
            .With(CreamColours.Store(looks), out var store);
        creamLooks.changeDisplayEvent.Listen(() => streaks.Need<UIGroup>().Alpha = 1);
        var bowl = Spot("Bowl", Picture("CakeBox/bowl"), milkPool, butterLumps, cream, streaks).At(BowlAt);

        var milkIn = Drops.TipIn("MilkIn", BowlAt + new Vector2(0, 70), "CakeBox/colour-drop", [milkPool], "倒牛奶");
        var butterIn = Drops.TipIn("ButterIn", BowlAt + new Vector2(0, 70), "CakeBox/colour-drop", [butterLumps], "倒面粉");
        butterIn.Find("Falling")!.Need<ParticleEmitter>().Colours = [Palette.Marigold];
        var mixIn = Drops.Sweep("MixIn", BowlAt + new Vector2(0, 60), 220, [streaks, milkPool, butterLumps]);

        var milk = Tools.Tool("Milk", "Salon/milk-bottle", 110, later: false, milkIn);
        var butter = Tools.Tool("Butter", "CakeBox/butter-dish", 200, later: false, butterIn);
        var mixer = Tools.Tool("Mixer", "CakeBox/mixer", 150, later: true, mixIn);
        var shelf = ToolShelf.Build([milk], [butter], [mixer]);
        shelf.Need<ViewItemDisplay>().HideAtStart = false;

        var pours = Pours(out var pourCtrl);
        var bar = ColourBar(cream, out var finish);
        parts = new(milk.Drag(), butter.Drag(), bar, pourCtrl, creamLooks, mixer.Drag(), store);
        return Sheet("Pack1", [bowl, pours, milkIn, butterIn, mixIn, shelf, bar.Node, finish]);
    }

    /// <summary>One bottle for each colour, which hops in over the bowl, tips and lets its colour drip in.</summary>
    static Node Pours(out Lv4DaoSeSuAnimCtrl ctrl)
    {
        var pours = Enumerable.Range(0, CreamColours.Count).Select(i =>
        {
            var bottle = Picture($"CakeBox/bottle-{CreamColours.Names[i]}").Named("Bottle");
            var drip = Spot("Drip").At(-85, 20).With(new ParticleEmitter
            {
                Pictures = [Art.Get("CakeBox/colour-drop")], Colours = [CreamColours.Tint(i)], Burst = 9, Direction = (255, 285),
                Speed = (120, 260), Gravity = 900, Life = (0.4f, 0.7f), Width = (22, 36), Source = new(10, 10),
            }, out var emitter);
            return Spot($"{i}", bottle, drip).Off().With(new Lv4DaoSeSuAnim { rotate = bottle, liZi = emitter });
        }).ToArray();
        ctrl = new Lv4DaoSeSuAnimCtrl { daoSeSuAnims = [.. pours.Select(pour => pour.Need<Lv4DaoSeSuAnim>())] };
        return Spot("Pours", pours).At(BowlAt + new Vector2(90, 240)).With(ctrl);
    }

    /// <summary>The bar of colour bottles: each is dragged (or tapped) onto the cream, and the tick closes the bar.</summary>
    static ScrollViewWithDressUpBtn ColourBar(Node cream, out Node finish)
    {
        var bottles = Enumerable.Range(0, CreamColours.Count)
            .Select(i => Picture($"CakeBox/bottle-{CreamColours.Names[i]}").Named($"{i}").Touchable().Anchored(0, 0.5f).At(110 + 170 * i, 0))
            .ToArray();
        var content = Spot("Colours", bottles).Sized(720, 220).Anchored(0, 0.5f).Pivoted(0, 0.5f);
        var board = Paper().Sized(760, 250);
        finish = Buttons.Round("ColoursDone", "ok").At(430, 330).With(new ViewItemDisplay());
        var list = new ScrollViewWithDragCreateBtn { clickMsg = new(null, nameof(ScrollViewWithDressUpBtn.ChangeDisplay)) };
        var bar = new ScrollViewWithDressUpBtn { triggerGameObject = cream, finishBtn = finish };
        Spot("ColourBar", board, content).Sized(760, 250).At(-60, 330)
            .With(new ScrollView { Content = content, Vertical = false }, list, new ViewItemDisplay(), bar);
        foreach (var bottle in bottles)
        {
            var copy = Spot(bottle.Name);
            bottle.Add(new DragBtnCreater { prafeb = copy });
            bottle.Holding(copy);
            list.InitItem(bottle);
        }
        return bar;
    }
}
