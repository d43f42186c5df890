/*
 * Drops tools on targets and checks what each drop animation does to the tool, the target and the
 * sounds. Tool, from the base class, builds a draggable whose trigger records the time of the hit;
 * Drop carries it there and leaves the finger down, and RunTo and HandBackTime both measure from
 * that hit. Most drops share one theory, which runs the fixture that Build makes for a name. The
 * butter knife, the egg and the chocolate have tests of their own, because what they do in between
 * matters too.
 */
namespace Marigold.Tests;

public class ToolDropsTests : ToolDropTest
{
    /// <summary>Stands in for the level's sweet, which answers the drops' calls by name.</summary>
    sealed class Sweet : Component
    {
        public readonly List<string> heard = [];

        public void ShowSuiKuai() => heard.Add("fragments");

        public void ShowFenMo() => heard.Add("powder");
    }

    /// <summary>The butter knife, its target with a slot, a picture at work on a two-point path, the butter to show and the flour to hide.</summary>
    sealed class Butter
    {
        public readonly DragItem Knife;
        public readonly Node Bowl, Slot, Working, Result, Flour;
        public readonly Lv2JiaHuangYouAnim Anim;

        /// <summary>
        /// Builds the whole bowl and shows it with the knife on its shelf, so a test can drop at
        /// once. The working picture and its path points share the bowl as parent, so their
        /// positions are in the same units.
        /// </summary>
        public Butter(ToolDropsTests test)
        {
            // The tilt makes the angle checks count: the knife must take the slot's 30 degrees
            // while it is there and lose them when it is given back.
            Slot = Spot("Slot").At(0, 80).Turned(30);
            Working = Patch("Working", Palette.Marigold).Sized(60, 100).At(-100, 120);
            Result = Look("Butter", 0, -20);
            Flour = Look("Flour", 0, -20).Tinted(Palette.Paper);
            var path = new UIMovePath { moveTran = Working, posArray = [Spot("P0").At(-100, 120), Spot("P1").At(100, 120)], timeArray = [0, 1], UniformSpeed = false };
            Anim = new Lv2JiaHuangYouAnim { slot = Slot, animTran = Working, movePath = path, displayImgArray = [Result], hideImgArray = [Flour], soundName = "抹黄油" };
            Bowl = Patch("Bowl", Palette.Sky).At(300, 0).Sized(240, 160).Holding(Flour, Result, Slot, Working, path.posArray[0], path.posArray[1]).With(path, Anim);
            Knife = test.Tool("Knife", Bowl);
            test.ShowWith(Knife, Bowl);
        }
    }

    [Fact]
    public void TheButterKnifeSnapsInWorksAsAPictureAndIsGivenBackWhenTheButterShows()
    {
        var f = new Butter(this);
        var finished = Count(f.Knife.finEvent);
        // Showing the bowl already hides the butter and the working picture.
        Assert.Equal((0, 0), (Alpha(f.Result), Alpha(f.Working)));

        Drop(f.Knife, f.Bowl);
        // The knife changes parent at the moment of the hit, and no longer blocks touches while it
        // is the bowl's; only its slide to the slot's centre takes time.
        Assert.Same(f.Slot, f.Knife.Node.Parent);
        Assert.False(f.Knife.Node.Need<UIGroup>().BlocksTouches);
        Assert.True(f.Knife.Node.Need<DrawLayer>().SortsItself);
        RunTo(0.25);
        AssertNear(Vector2.Zero, f.Knife.Node.LocalPosition);
        AssertNear(0, f.Knife.Node.Angle);
        // The knife itself is now unseen, and the working picture moves in its place.
        Assert.Equal((0f, 1f), (Alpha(f.Knife.Node), Alpha(f.Working)));
        Assert.Contains("抹黄油", Host.Heard);

        // Let go half way: the knife stays with the bowl, and a press on it reaches nothing.
        RunTo(0.7);
        // The path runs from -100 to 100, so this range means between 20% and 80% of the way
        // along.
        Assert.InRange(f.Working.AnchoredPosition.X, -60, 60);
        Host.Release();
        // Drops the sounds of the first pick-up, so that a 拿物品 heard below could only come from
        // the new press.
        Host.Heard.Clear();
        Host.Press(f.Knife.Node);
        Host.Release();
        Assert.DoesNotContain("拿物品", Host.Heard);
        Assert.Same(f.Slot, f.Knife.Node.Parent);

        RunTo(1.75);
        Assert.Equal((1f, 0f), (Alpha(f.Result), Alpha(f.Flour)));
        // RunTo has already used up 1.75 s, but the time is still counted from the hit.
        AssertNear(1.9f, HandBackTime(f.Knife)!.Value, 0.05f);
        Assert.Equal((1f, 0f), (Alpha(f.Knife.Node), Alpha(f.Working)));
        AssertNear(0, f.Knife.Node.WorldAngle, 0.5f);
        Assert.True(f.Knife.Node.Need<UIGroup>().BlocksTouches);

        // With no target left, the knife goes home finished, and a new press is refused.
        Host.Run(0.5);
        Assert.Equal((1, true), (finished(), f.Knife.isFinish));
        Assert.Equal("Shelf", f.Knife.Node.Parent!.Name);
        Host.Heard.Clear();
        Host.Press(f.Knife.Node);
        Assert.Equal((false, true), (f.Knife.isPickUp, Host.Heard.Contains("错误音")));
        Host.Release();
    }

    [Fact]
    public void ADroppedObjectWithoutADragSnapsAndWorksAndGetsItsTouchesBackButStaysWhereItWasPut()
    {
        var f = new Butter(this);
        var plain = Box("Plain").At(-300, 0);
        Show(plain);
        // Started by hand, without a trigger or a DragItem. There is nothing to send home, so the
        // object stays in the slot, but it must still become visible and touchable again.
        f.Anim.AnimPlay(plain);
        Host.Run(2.2);
        Assert.Same(f.Slot, plain.Parent);
        Assert.Equal((true, 1f, 1f), (plain.Need<UIGroup>().BlocksTouches, Alpha(plain), Alpha(f.Result)));
    }

    /// <summary>A member's fixture: its target, what else it needs on the screen, and what it should have changed.</summary>
    sealed record Case(Node Target, Node[] Rest, double? HandBack, Func<bool> Changed, string[] Sounds)
    {
        /// <summary>What is shown for the target, when the target lies inside it.</summary>
        public Node? Root { get; init; }

        /// <summary>Gives the tool what the drop looks for in it.</summary>
        public Action<Node>? Equip { get; init; }
    }

    /// <summary>
    /// Each name picks a case in Build. A name without a case of its own ends up in the default
    /// one, as trial does, so a new member needs a new case there.
    /// </summary>
    public static TheoryData<string> Members => new(
        "milk", "ointment", "broom", "hammer", "grinder", "scissors", "cream", "trimmer", "sprayer", "eat", "eat-home", "eat-keep", "trial");

    [Theory]
    [MemberData(nameof(Members))]
    public void EachDropGivesTheToolBackOnTimeAndLeavesItsChange(string member)
    {
        var c = Build(member);
        var tool = Tool("Tool", c.Target);
        // The tool gets its extra children before it is shown, so they come onto the stage
        // together with it.
        c.Equip?.Invoke(tool.Node);
        ShowWith(tool, [c.Root ?? c.Target, .. c.Rest]);
        Host.Heard.Clear();

        Drop(tool, c.Target);
        Host.Release();
        // The longest expected time is 3.0 s. Only eat-keep has none: it uses up the whole 3.5 s
        // and must come back as null.
        var handBack = HandBackTime(tool, within: 3.5);
        if (c.HandBack is { } expected) AssertNear((float)expected, handBack!.Value, 0.05f);
        else Assert.Null(handBack);
        // Lets the tool travel home and the last fades finish before the end state is read.
        Host.Run(1.5);
        Assert.True(c.Changed(), $"{member} left no change.");
        Assert.All(c.Sounds, sound => Assert.Contains(sound, Host.Heard));
        // The grinder's plate is given a new home beside it.
        Assert.Equal(c.HandBack is not null, tool.Node.Parent?.Name == (member == "grinder" ? "Pos2" : "Shelf"));
    }

    Case Build(string member)
    {
        // Made afresh for each case, but only the slot is always placed in the target; result and
        // dust reach the stage only where a case passes them on.
        var slot = Spot("Slot").At(0, 60);
        var result = Look("Result", 80, 0);
        var dust = Spot("Dust").With(new ParticleEmitter(), out var emitter);
        Node Target(DragItemAnimLauncher anim, params Node[] below) => Patch("Target", Palette.Sky).At(300, 0).Sized(200, 200).Holding([slot, .. below]).With(anim);
        switch (member)
        {
            case "milk":
                var hidden = Look("Dry");
                return new(Target(new Lv2JiaNiuNaiAnim { slot = slot, liZi = emitter, displayImgArray = [result], hideImgArray = [hidden], soundName = "倒牛奶", isTop = true }, dust, hidden, result),
                    [], 2.2, () => Alpha(result) == 1 && Alpha(hidden) == 0 && !emitter.IsPlaying, ["倒牛奶"]);
            case "ointment":
                var mover = Spot("Mover");
                var ointment = new YaoGaoDisplayAnim { moveSlot = mover, slot = slot, startPos = Spot("From").At(-400, 0), endPos = Spot("To").At(-100, 0), displayItem = result };
                // The mover starts at the place of endPos's opposite, x -400, and must have come
                // to rest at -100.
                return new(Target(ointment, result), [mover.Holding(Spot("Holder")), ointment.startPos, ointment.endPos], 1.0,
                    () => Alpha(result) == 1 && Vector2.Distance(mover.Position, ointment.endPos.Position) < 0.01f, ["挤药膏", "小成功"]);
            case "broom":
                var rubbish = Look("Rubbish");
                var pan = Look("Pan", -500, 0);
                // The slot turns while sweeping and must end at angle 0, after exactly four
                // strokes heard as shua.
                return new(Target(new SaoBaAnim { saoBaRotateSlot = slot, boQi = pan, boQiPos = Spot("PanPos").At(200, -200), lajiArray = [rubbish] }, rubbish),
                    [pan], 2.2, () => Alpha(rubbish) == 0 && slot.Angle == 0 && Host.Heard.Count(s => s == "shua") == 4, []);
            case "hammer":
                var head = Spot("Head");
                var sweet = Spot("Sweet").With(new Sweet(), out var sweetEar);
                var knocked = Target(new Lv3TangGuoChuiZiAnim { slot = slot, rotate = head, liZi = emitter }, head, dust);
                // The list pattern accepts exactly one call, so a second ShowSuiKuai would fail
                // the case. The listening Sweet is the parent of the target, which is why Root is
                // set.
                return new(knocked, [], 2.0, () => sweetEar.heard is ["fragments"] && head.Angle == 0 && Host.Heard.Count(s => s == "敲碎") == 3, [])
                {
                    Root = sweet.Holding(knocked),
                };
            case "grinder":
                var (pos2, plate, grinder) = (Spot("Pos2").At(-300, -200).With(new ViewItemDisplay()), Look("EmptyPlate"), Look("Grinder", 400, 300));
                var (grinderAt, grinderOut) = (Spot("GrinderAt").At(400, 300), Spot("GrinderOut").At(100, 300));
                var grind = new Lv3TangGuoDaoRuFenSuiJiAnim
                {
                    pos1 = slot.With(new ViewItemDisplay { HideAtStart = false }), pos2 = pos2, kongPan = plate, tangKuaiTarget = Spot("Landing").At(300, 200),
                    yanMoJiTran = grinder, yanMoJiPos1 = grinderAt, yanMoJiPos2 = grinderOut, liZi = emitter,
                };
                // Here the listener sits inside the tool, not above the target; Equip puts it
                // there together with the lumps.
                var powder = new Sweet();
                var pieces = new DaoGuTi2 { moveItemParent = Spot("Lumps", Look("Lump1"), Look("Lump2")), moveTargetParent = Spot("Elsewhere"), PlayingTime = 0.8f };
                // Both lumps must end up under the landing spot, the plate must be hidden, the
                // grinder must be back where it started, and the tool must stay at Pos2.
                return new(Target(grind, plate, dust), [pos2, grinder, grinderAt, grinderOut, grind.tangKuaiTarget], 3.0, () =>
                    powder.heard is ["powder"] && Alpha(plate) == 0 && Vector2.Distance(grinder.Position, grinderAt.Position) < 0.01f
                    && grind.tangKuaiTarget.Children.Count == 2 && Stage.Find("Tool")!.Parent == pos2, ["倒面粉"])
                {
                    Equip = tool => tool.Holding(pieces.moveItemParent.With(pieces), Spot("Powder").With(powder)),
                };
            case "scissors":
                var cut = Target(new Lv3_1JiandaoAnim());
                // Handed back at the moment of the hit. The target is switched off but must keep
                // its component, so it is not destroyed.
                return new(cut, [], 0, () => !cut.Active && cut.Need<Lv3_1JiandaoAnim>() is { } anim, []);
            case "cream":
                var creamed = Target(new Lv4TuNaiYouItemAnim()).With(new ViewItemDisplay());
                return new(creamed, [], 0.02, () => creamed.Need<ViewItemDisplay>().isShowing, ["shua"]);
            case "trimmer":
                var weeds = Look("Weeds");
                return new(Target(new Lv5ChuCaoAnim { slot = slot, liZi = emitter, zaCao = weeds }, weeds, dust), [], 2.2,
                    () => Alpha(weeds) == 0 && !emitter.IsPlaying, ["除草机", "小成功"]);
            case "sprayer":
                var web = Look("Web", 0, 100);
                // The web starts at y 100 and must fall to below 1 as well as fade.
                return new(Target(new Lv5ShaChongJiAnim { slot = slot, liZi = emitter, zhiZhuWang = web }, web, dust), [], 2.2,
                    () => Alpha(web) == 0 && web.AnchoredPosition.Y < 1 && Host.Heard.Count(s => s == "喷雾") == 3, []);
            case "eat" or "eat-home" or "eat-keep":
                var mouth = Look("Mouth").Off();
                // The three endings differ in the tool: eat sends it home invisible, eat-home
                // sends it home visible, and eat-keep leaves it in the slot and never hands it
                // back.
                var ending = member switch { "eat" => EatAnim.EatAnimFinTypeEnum.FoodHide, "eat-home" => EatAnim.EatAnimFinTypeEnum.FoodBakcHome, _ => EatAnim.EatAnimFinTypeEnum.FoodMoveOut };
                var eat = new EatAnim { slot = slot, eatAnimFinType = ending, ZhangZuiBiZui = mouth };
                return new(Target(eat, mouth), [], member == "eat-keep" ? null : 1.2,
                    () => !mouth.Active && (member == "eat-keep" ? Stage.Find("Tool")?.Parent == slot : Alpha(Stage.Find("Tool")!) == (member == "eat" ? 0 : 1)), ["吃东西"]);
            default:
                var mark = Spot("Mark").At(-200, 300).Turned(40);
                return new(Target(new AnimTest { pos1 = mark }), [mark], 3.0, () => Stage.Find<DragItem>()!.isFinish, []);
        }
    }

    [Fact]
    public void TheEggIsGivenBackUnseenAfterASecondWhileItsPicturesCrackItOpenUntilTheYolkShows()
    {
        var (slot, pos1, pos2) = (Spot("Slot"), Spot("Above").At(0, 200), Spot("Rim").At(0, 100));
        var (whole, open, yolk) = (Look("Whole"), Look("Open"), Look("Yolk", 0, -60));
        // The slot holds both egg pictures, so moving the slot moves them together; Pos1 is where
        // it must be again at the end.
        var egg = new Lv2JiaJiDanAnim { slot = slot.Holding(whole, open), Pos1 = pos1, Pos2 = pos2, img1 = whole, img2 = open, displayImgArray = [yolk], soundName = "拿鸡蛋" };
        var bowl = Patch("Bowl", Palette.Sky).At(300, 0).Sized(200, 200).Holding(slot, pos1, pos2, yolk).With(egg);
        var tool = Tool("Egg", bowl);
        ShowWith(tool, bowl);
        Assert.Equal((0f, 0f, 0f), (Alpha(whole), Alpha(open), Alpha(yolk)));

        Drop(tool, bowl);
        RunTo(0.3);
        Assert.Equal((0f, 1f, MyUGUI.TopOrder), (Alpha(tool.Node), Alpha(whole), slot.Need<DrawLayer>().Order));
        AssertNear(1f, HandBackTime(tool)!.Value, 0.05f);
        // The real egg is handed back after a second but stays invisible, while its touches are
        // already restored; the pictures carry on without it.
        Assert.Equal((0f, true), (Alpha(tool.Node), tool.Node.Need<UIGroup>().BlocksTouches));
        Assert.Equal(0f, Alpha(open));
        Host.Release();

        RunTo(2.8);
        // The filter skips other sounds, such as those of the pick-up; the three that remain must
        // come once each and in this order.
        Assert.Equal(["拿鸡蛋", "敲鸡蛋", "开鸡蛋"], Host.Heard.Where(sound => sound is "拿鸡蛋" or "敲鸡蛋" or "开鸡蛋"));
        Assert.True(Alpha(open) > 0.9f && Alpha(yolk) < 0.1f, "The egg should show open, and the yolk not yet.");
        RunTo(3.35);
        Assert.Equal((0f, 0f, 1f), (Alpha(whole), Alpha(open), Alpha(yolk)));
        AssertNear(pos1.Position, slot.Position);
    }

    [Fact]
    public void TheChocolatePiecesHopInTurnAndReportAtTwoAndAHalfSecondsBeforeTheFifthHasLanded()
    {
        // All five pieces start from one point, while their places lie 100 units apart, from x
        // -200 to 200.
        var pieces = Enumerable.Range(0, 5).Select(i => Look($"Piece{i}", -600, 0)).ToArray();
        var places = Enumerable.Range(0, 5).Select(i => Spot($"Place{i}").At(-200 + 100 * i, 200)).ToArray();
        Show([.. pieces, .. places, Spot("Chocolate").With(new Lv2QiaoKeLiFangRuAnim { items = pieces, posArray = places }, out var chocolate)]);
        double? reportedAt = null;
        var start = Clock.Now;
        chocolate.finEvent.Listen(() => reportedAt = Clock.Now - start);

        chocolate.Play();
        Host.RunUntil(() => reportedAt is not null);
        AssertNear(2.5f, (float)reportedAt!.Value, 0.03f);
        Assert.All(pieces.Take(3), (piece, i) => AssertNear(places[i].Position, piece.Position));
        // Pins down that the event comes early: the fifth piece is still on its way and lands
        // within the next 0.6 s. Code that listens to finEvent can't count on all pieces being in
        // place.
        Assert.True(Vector2.Distance(places[4].Position, pieces[4].Position) > 0.5f);
        Host.Run(0.6);
        AssertNear(places[4].Position, pieces[4].Position);
    }
}
