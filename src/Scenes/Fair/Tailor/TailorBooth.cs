namespace Marigold.Scenes;

/// <summary>
/// The fair's tailor: a length of spotted cloth hangs from its roll. The line to cut it off along is chalked from
/// numbered dot to dot, traced arrows send the scissors across it, the scissors are taken from dot to dot round the heart
/// printed on it, and the heart cut out is stuffed into a smiling cushion; a ribbon is chalked and cut for the cushion's
/// bow, the needle stitches its seam shut and the tweezers pick off the loose thread ends. Last, the tape of a parcel is
/// cut, and a face mask is cut out of the blue cloth inside.
/// </summary>
public static class TailorBooth
{
    public const string Name = "Tailor";

    public const string Folder = "Fair/Tailor";

    /// <summary>The dots of the heart's outline, taken clockwise from beside its top notch.</summary>
    public const int Dots = 11;

    static readonly Vector2 ClothPlace = new(-180, -70), RollPlace = new(-180, 255), ShelfPlace = new(640, -260), RibbonPlace = new(560, 40), ChalkPlace = new(700, 380);

    /// <summary>Where the parcel and the mask's cloth lie on the table, and the chair that the finished cushion sits on, from the table.</summary>
    static readonly Vector2 ParcelPlace = new(-180, -120), CushionSeat = new(-620, -320);

    /// <summary>The bow, from the cushion's middle: on its left lobe.</summary>
    static readonly Vector2 BowPlace = new(-80, 150);

    /// <summary>The seam left open along the cushion's bottom, from its middle.</summary>
    static readonly Vector2 SeamPlace = new(0, -60);

    /// <summary>The heart printed on the cloth, from the cloth's middle, and the size of its outline's steps.</summary>
    static readonly Vector2 HeartMiddle = new(0, -10);

    const float DotReach = 60, NotchGap = 0.05f, HeartStep = 13, CutY = 150, CutFrom = -620, CutTo = 260, CutTime = 1.5f;

    public static Node Build()
    {
        var cloth = Picture($"{Folder}/cloth").Named("Cloth").At(ClothPlace);
        var heart = Picture($"{Folder}/heart-cut").Named("Heart").At(ClothPlace + HeartMiddle + new Vector2(0, -10)).Faded();
        var cushion = Picture($"{Folder}/cushion").Named("Cushion").At(heart.Position).Faded();
        // Shown only once the cloth is off, so that the child sees one set of dots at a time.
        var dots = Spot("Dots", Outline().Select(Dot)).At(ClothPlace + HeartMiddle).Faded();
        var run = TailorScissors.Blades("RunScissors").Turned(-90);
        var trim = new DrawLineAndScissorsGame { pointParent = dots, jianDaoMoveSlot = run, jianDaoCtrl = run.Need<JianDaoCtrl>(), animTime = 1 };

        var snipper = TailorScissors.Blades("Snipper").Turned(-90).At(CutFrom, CutY).With(new ViewItemDisplay { HideAtStart = true });
        var chain = TailorScissors.Chain("CutOffArrows").At((CutFrom + CutTo) / 2, CutY);
        var path = Spot("CutOffPath", Spot("From").At(CutFrom, CutY), Spot("To").At(CutTo, CutY))
            .With(new UIMovePath { UniformSpeed = false, timeArray = [0, CutTime] }, out var line);
        line.posArray = [.. path.Children];
        var cutOff = new JianDaoWithArrowBtn { jianDaoTran = snipper, btns = [chain.Need<ArrowOrbitBtn>()], movePaths = [line] };

        var chalkSlot = Spot("ChalkSlot").At(ChalkPlace);
        var marking = TailorMarking.Build(CutFrom + 80, CutTo - 60, CutY, chalkSlot, out var mark);

        var scissors = Tools.Tool("Scissors", $"{Folder}/scissors", 220, later: true);
        // The dots stand closer than a tool's usual reach: each is cut only once the scissors come right up to it.
        var reach = scissors.Need<ItemActionTrigger>();
        (reach.IsTriggerInOrder, reach.distance) = (true, DotReach);

        var ribbon = TailorRibbon.Build(scissors.Drag(), out var tie).At(RibbonPlace);
        var bow = Picture($"{Folder}/bow").Named("Bow").At(heart.AnchoredPosition + BowPlace).Faded();
        // On the cushion itself, so that they move and show with it.
        var seam = TailorNeedle.Seam(SeamPlace);
        var needle = TailorNeedle.Tool(seam);
        var threads = TailorTweezers.Ends();
        cushion.Holding(seam, threads);
        var tweezers = TailorTweezers.Tool(threads);

        // Last, the parcel with the mask's cloth comes where the cloth was, and the cushion goes to sit on the chair.
        var parcel = TailorParcel.Build(scissors.Drag(), out var tape, out var lid).At(ParcelPlace);
        var mask = TailorMask.Build(scissors.Drag(), out var maskCuts, out var loops).At(ParcelPlace);

        var victory = VictoryPanel.Build("Fair", [cushion, mask]);
        var steps = new TailorSteps { mark = mark, cutOff = cutOff, cloth = cloth, trim = trim, scissors = scissors.Drag(), heart = heart, cushion = cushion, tie = tie, bow = bow, seam = seam, needle = needle.Drag(), threads = threads, tweezers = tweezers.Drag(),
            cushionSeat = CushionSeat, parcel = parcel, tape = tape, mask = mask, maskCuts = maskCuts, loops = loops };
        var game = Spot("GameManager").With(steps).As(out var driver)
            .With(new MyGameStart { myMessage = new(driver, nameof(steps.Play), nameof(TailorSteps)) });
        lid.finishMessage = new(driver, nameof(steps.Opened), nameof(TailorSteps));
        return Canvas(Name, Picture($"{Folder}/shop").Stretched(), Spot("Table", cloth, heart, cushion, bow, dots, parcel, mask).With(trim), ribbon,
                Picture($"{Folder}/roll").Named("Roll").At(RollPlace), marking, chalkSlot, path, chain, snipper, run, Spot("CutOff").With(cutOff), Spot("Shelf", scissors, needle, tweezers).At(ShelfPlace),
                SharedBar.Build(), Buttons.Home(), victory, Effects.Registry(), HintLayer.Build(), game)
            .With(new PlayBGMusic { BGMusic = Tunes.Levels });
    }

    /// <summary>A dot of the heart's outline; the scissors cut it away as they reach it.</summary>
    static Node Dot(Vector2 at, int i) => Picture($"{Folder}/dot").Named($"Dot{i}").At(at).With(new Lv3_1JiandaoAnim());

    /// <summary>The dots' places, evenly along the outline, leaving a gap at the notch; the middle one falls on the tip.</summary>
    static IEnumerable<Vector2> Outline()
    {
        const int Steps = 720;
        var points = Enumerable.Range(0, Steps + 1).Select(step => HeartAt(2 * MathF.PI * step / Steps)).ToArray();
        var along = new float[points.Length];
        for (var i = 1; i < points.Length; i++) along[i] = along[i - 1] + Vector2.Distance(points[i - 1], points[i]);
        for (var dot = 0; dot < Dots; dot++)
        {
            var goal = along[^1] * (NotchGap + (1 - 2 * NotchGap) * dot / (Dots - 1));
            yield return points[Array.FindIndex(along, length => length >= goal)];
        }
    }

    /// <summary>The outline's usual formula, from the top notch round by the right.</summary>
    static Vector2 HeartAt(float t)
    {
        var (sin, cos) = (MathF.Sin(t), MathF.Cos(t));
        return HeartStep * new Vector2(16 * sin * sin * sin, 13 * cos - 5 * MathF.Cos(2 * t) - 2 * MathF.Cos(3 * t) - MathF.Cos(4 * t));
    }
}
