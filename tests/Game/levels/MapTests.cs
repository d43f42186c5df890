/*
 * Checks the two map screens from which a player enters a level. Most tests build a Town, a row of
 * seven levels with a path between them, put it on the stage through Open, tap a button or mark
 * and then step the host's time to check the walk, the zoom, the sounds and the scene load. The
 * last two tests use a MapManager, whose doors open scenes by their index. Stored progress decides
 * where the player stands and which levels open, so Open writes it before the town is shown.
 */
namespace Marigold.Tests;

/// <summary>
/// Each scene that a tap may open is registered as an empty canvas, so that a load can run to its
/// end and Stage.SceneName can be compared.
/// </summary>
public class MapTests() : StageTest(addContent: content =>
{
    LoaderFixture.Add(content);
    foreach (var name in LevelScenes) content.Scenes[name] = () => Canvas(name);
})
{
    const int Levels = 7;
    const float Zoom = 1.5f;

    static readonly string[] Named = ["Bakery", "Garden", "Fair"];

    // Gives LV1 to LV7 and then the three names. Named has to stay above this field: static
    // initialisers run in the order of the text, and spreading an array that is still null would
    // throw.
    static readonly string[] LevelScenes = [.. Enumerable.Range(1, Levels).Select(level => $"LV{level}"), .. Named];

    // With no loader yet the comparison is null == true, which is false, so that counts as not
    // loading.
    static bool IsLoading => MySceneLoader.SceneLoaderInstance.OrNull()?.Loading == true;

    /// <summary>The town: seven buttons in a row over their marks, joined by packs of waypoints that rise between them.</summary>
    sealed class Town
    {
        public readonly MapSceneTemplate Map;
        public readonly PathMovementItem Walker;
        public readonly Node Rect, Player;
        public readonly UIJumpAnim Hop;
        public readonly Node[] Buttons, Marks, Packs;

        public Town(MapSceneTemplate map)
        {
            // Level 0 stands at -900, level 3 at 0 and level 6 at 900.
            static float X(int level) => -900 + 300 * level;
            Buttons = [.. Enumerable.Range(0, Levels).Select(i => Box($"Level{i}", X(i), 250).Sized(160, 160))];
            Marks = [.. Enumerable.Range(0, Levels).Select(i => Patch($"Mark{i}", Palette.Leaf).Sized(60, 60).At(X(i), -150))];
            foreach (var mark in Marks) mark.Touchable();
            // Pack i leads from mark i to mark i + 1, so seven levels need six packs. Pack 2 runs
            // from (-300, -150) over (-150, -50) to (0, -150), and its last point lies where pack
            // 3 begins.
            Packs = [.. Enumerable.Range(0, Levels - 1).Select(i => Spot($"Pack{i}",
                Spot($"{i}.a").At(X(i), -150), Spot($"{i}.b").At(X(i) + 150, -50), Spot($"{i}.c").At(X(i + 1), -150)))];
            var figure = Patch("Figure", Palette.Coral).Sized(50, 80).With(new UIJumpAnim(), out Hop);
            // The mover rides on each waypoint, so that the walk keeps to the path while the map zooms.
            var path = new UIMovePath { changeTranParent = true };
            // Position and scale are wrong on purpose: the map has to move the player onto a mark
            // and bring the scale back to one.
            Player = Spot("Player", figure).At(500, 500).Scaled(0.8f).With(path);
            Walker = new PathMovementItem { pathPackArray = Packs, movePath = path };
            Rect = Sheet("Town", [.. Packs, .. Marks, .. Buttons, Player]).With(new ScaleController
            {
                zoomScale = new(Zoom), durationTime = 1,
            }, out var zoom);
            map.targetTran = Spot("Focus").At(0, 0);
            map.buttons = [.. Buttons.Select(button => button.GetOrAdd<Button>())];
            map.marks = [.. Marks];
            map.playerMark = Player;
            map.EffectGO = Patch("Sparkle", Palette.Paper).Sized(30, 30);
            map.scaleController = zoom;
            (map.xMin, map.xMax, map.yMin, map.yMax) = (-500, 500, -300, 300);
            Map = map;
        }

        /// <summary>
        /// Each read makes a new Map node and attaches the same two components to it, so read this
        /// once for each town.
        /// </summary>
        public Node[] Nodes => [Rect, Map.targetTran, Spot("Map").With(Map, Walker)];
    }

    // The last level is stored before the town is shown, because the map places the player by it
    // when it starts. Null stores nothing.
    Town Open(MapSceneTemplate? map = null, int? lastLevel = null)
    {
        if (lastLevel is { } last) PlayerSaveData.SetLastLevel(last);
        var town = new Town(map ?? new MapSceneTemplate());
        Show(town.Nodes);
        return town;
    }

    // A stored level outside 0 to 6 is brought to the nearest end: 40 stands on mark 6, -5 on mark
    // 0. With nothing stored the player stands on mark 0.
    [Theory]
    [InlineData(null, 0)]
    [InlineData(4, 4)]
    [InlineData(40, 6)]
    [InlineData(-5, 0)]
    public void TheMapNamesItsLevelsShowsItsViewsAndStandsThePlayerOnTheLastLevel(int? lastLevel, int mark)
    {
        var cancelled = true;
        MySuperInvoke.Run(0.2f, () => cancelled = false);
        Clock.Scale = 0.5f;
        var view = Patch("Banner", Palette.Lilac).Sized(300, 100).At(0, 450).With(new ViewItemDisplay(), out var banner);
        Show(view);
        var town = Open(new MapSceneTemplate { viewItemDisplays = [banner] }, lastLevel);
        Host.Run(0.3);

        string[] names = ["0", "1", "2", "3", "4", "5", "6"];
        Assert.Equal(names, town.Buttons.Select(button => button.Name));
        // Marks without a Button are filtered out, so the full list of names also proves that the
        // map gave each mark one.
        Assert.Equal(names, town.Marks.Where(each => each.Get<Button>() is not null).Select(each => each.Name));
        // A map with default settings leaves the passed level at 99, which is why other tests can
        // tap a far level without storing progress first. The time scale must stay as it was
        // found, unlike on the map with doors.
        Assert.Equal((true, true, 99, 0.5f), (cancelled, banner.isShowing, PlayerSaveData.GetPassedLevel(), Clock.Scale));
        Assert.Equal((town.Marks[mark], Vector2.One), (town.Player.Parent, town.Player.Scale));
        AssertNear(Vector2.Zero, town.Player.LocalPosition, 1e-4f);
        Assert.True(town.Hop.tweener?.IsRunning);
        Clock.Scale = 1;
    }

    // The walk takes half a second for each pack, but two seconds at the longest: 2 to 5 crosses
    // three packs in 1.5 s, while 0 to 6 would need 3 s and is held to 2.
    [Theory]
    [InlineData(0, 0, 1, 0.5f)]
    [InlineData(2, 2, 5, 1.5f)]
    [InlineData(0, 0, 6, 2)]
    [InlineData(6, 6, 1, 2)]
    [InlineData(3, 3, 2, 0.5f)]
    [InlineData(40, 6, 3, 1.5f)]
    [InlineData(-5, 0, 2, 1)]
    public void ATapWalksThePlayerAlongThePathWhileTheMapZooms(int stored, int from, int to, float seconds)
    {
        var town = Open(lastLevel: stored);
        Host.Tap(town.Buttons[to]);

        var (low, high) = (Math.Min(from, to), Math.Max(from, to));
        // The range leaves out its end, as pack i already reaches mark i + 1: from 2 to 5 these
        // are packs 2, 3 and 4, nine points. A walk back takes the same points in reverse.
        var way = town.Packs[low..high].SelectMany(pack => pack.Children).ToList();
        if (to < from) way.Reverse();
        var path = town.Walker.movePath;
        Assert.Equal(way, path.posArray);
        Assert.Equal((to, to), (town.Walker.currentPathIndex, PlayerSaveData.GetLastLevel()));
        AssertNear(seconds, path.TotalTime, 1e-4f);
        Assert.False(town.Hop.tweener?.IsRunning);

        Host.Run(seconds - 0.1);
        Assert.True(Vector2.Distance(town.Marks[to].Position, town.Player.Position) > 0.1f);
        Host.Run(0.15);
        // The player ends as a child of the last waypoint, not of the mark, yet at the mark's
        // place because the two share a position.
        Assert.Equal(way[^1], town.Player.Parent);
        AssertNear(town.Marks[to].Position, town.Player.Position, 1e-3f);
    }

    // The target is the focus minus the button's position, held within the bounds on each axis and
    // not multiplied by the zoom. Level 0 at (-900, 250) gives (900, -250), and x is cut to 500.
    // Level 6 gives (-900, -250), which becomes (-500, -200) once yMin is -200.
    [Theory]
    [InlineData(0, -300, 500, -250)]
    [InlineData(2, -300, 300, -250)]
    [InlineData(6, -200, -500, -200)]
    public void TheZoomBringsTheButtonTowardsTheFocusWithinItsBoundsOnEachAxis(int level, float yMin, float x, float y)
    {
        var scroller = new ScrollView { Content = Spot("Content") };
        Show(Spot("Scroller", scroller.Content).With(scroller));
        var town = Open(new MapSceneTemplate { scrollRect = scroller });
        town.Map.yMin = yMin;
        Host.Tap(town.Buttons[level]);
        Assert.Equal(new Vector2(x, y), town.Map.scaleController.zoomPos);
        Assert.Equal((false, false), (scroller.Horizontal, scroller.Vertical));
        Assert.NotNull(town.Buttons[level].Find("Sparkle"));

        Host.Run(1.05);
        Assert.Equal((new Vector2(Zoom), new Vector2(x, y)), (town.Rect.Scale, town.Rect.AnchoredPosition));
    }

    // The level is an index into sceneNames. Past the end of that array the name is LV and the
    // level plus one, so level 3 with three names opens LV4.
    [Theory]
    [InlineData(new string[0], 6, "LV7")]
    [InlineData(new[] { "Bakery", "Garden", "Fair" }, 0, "Bakery")]
    [InlineData(new[] { "Bakery", "Garden", "Fair" }, 2, "Fair")]
    [InlineData(new[] { "Bakery", "Garden", "Fair" }, 3, "LV4")]
    public void ATapSoundsAndOpensTheLevelsSceneAfterTwoAndAHalfSeconds(string[] sceneNames, int level, string scene)
    {
        var town = Open(new MapSceneTemplate { sceneNames = sceneNames });
        Host.Tap(town.Buttons[level]);
        Assert.Equal(["click_btn"], Host.Heard);
        Host.Run(0.7);
        Assert.Single(Host.Heard);
        Host.Run(0.15);
        Assert.Equal(["click_btn", "进关卡"], Host.Heard);

        // This makes 2.4 s since the tap, with no load yet; the next run takes it to 2.55 s, just
        // past the start of the load.
        Host.Run(1.55);
        Assert.Equal((scene, false), (town.Map.levelName, IsLoading));
        Host.Run(0.15);
        Assert.True(IsLoading);
        Assert.True(Host.RunUntil(() => !IsLoading));
        Assert.Equal(scene, Stage.SceneName);
    }

    [Fact]
    public void ATapOnTheLevelWhereThePlayerStandsZoomsStoresAndLoadsWithoutAWalk()
    {
        var town = Open(lastLevel: 2);
        Host.Tap(town.Buttons[2]);
        Host.Run(2);
        // An empty path and the mark as parent show that no walk began; after one the parent would
        // be a waypoint.
        Assert.Equal((town.Marks[2], 0), (town.Player.Parent, town.Walker.movePath.posArray.Count));
        Assert.Equal(2, PlayerSaveData.GetLastLevel());
        Assert.Equal(new Vector2(Zoom), town.Rect.Scale);
        Assert.True(Host.RunUntil(() => Stage.SceneName == "LV3"));
    }

    // A level opens if it is at most one above the passed level. Nothing stored counts as 0, so
    // level 1 opens and 2 does not; after a clear only level 0 opens. autoOpenAllLevel overrides
    // this.
    [Theory]
    [InlineData(false, null, 1, true)]
    [InlineData(false, null, 2, false)]
    [InlineData(false, 2, 3, true)]
    [InlineData(false, 2, 4, false)]
    [InlineData(false, -1, 0, true)]
    [InlineData(false, -1, 1, false)]
    [InlineData(true, -1, 6, true)]
    public void OnlyLevelsUpToOneBeyondThePassedOneOpen(bool autoOpenAllLevel, int? passed, int level, bool opens)
    {
        // In the cases -1 stands for a call to ClearPassedLevel, and null leaves the store
        // untouched.
        if (passed == -1) PlayerSaveData.ClearPassedLevel();
        else if (passed is { } stored) Preferences.Set("PassedLevel", stored);
        var town = Open(new MapSceneTemplate { autoOpenAllLevel = autoOpenAllLevel }, lastLevel: 0);
        Host.Tap(town.Buttons[level]);
        Host.Run(1);

        Assert.Equal(opens, town.Map.LevelBtnIsClicked);
        var sparkled = town.Buttons[level].Find("Sparkle") is not null;
        // A locked level must leave no trace: no sound, no sparkle and the stored level still 0.
        Assert.Equal((opens ? 2 : 0, opens, opens ? level : 0), (Host.Heard.Count, sparkled, PlayerSaveData.GetLastLevel()));
        Host.Run(2);
        Assert.Equal(opens, IsLoading);
    }

    [Fact]
    public void AMarkEntersItsLevelAndFurtherTapsWaitForTheLoad()
    {
        var town = Open(lastLevel: 0);
        Host.Tap(town.Marks[4]);
        Host.Run(0.5);
        // Both taps come before the load starts at 2.5 s. Neither may change the level, the walk
        // or the store, or click again.
        Host.Tap(town.Buttons[1]);
        Host.Tap(town.Marks[2]);

        Assert.Equal((1, "LV5"), (Host.Heard.Count(sound => sound == "click_btn"), town.Map.levelName));
        Assert.Equal((4, 4), (PlayerSaveData.GetLastLevel(), town.Walker.currentPathIndex));
        Assert.Null(town.Buttons[1].Find("Sparkle"));
        Assert.True(Host.RunUntil(() => Stage.SceneName == "LV5"));
    }

    [Fact]
    public void TheDoorsMapResetsTheTimeScaleAndADoorOpensItsSceneBehindABlock()
    {
        Clock.Scale = 0.2f;
        var doors = Show(Box("Shop", -300), Box("Fair", 300)).Children.ToArray();
        var manager = new MapManager
        {
            btnArray = [.. doors.Select(door => door.Add(new Button()))],
            sceneNameArray = ["LV1", "LV2", "LV3"],
            pack = doors[0].Parent!,
        };
        Stage.Add(Spot("Doors").With(manager));
        Host.Step();
        Assert.Equal(1, Clock.Scale);

        Host.Tap(doors[1]);
        // The first tap has turned off touches for the whole pack, so this one must not replace
        // LV2 as the stored name.
        Host.Tap(doors[0]);
        Assert.Equal(("LV2", false), (Preferences.GetString("GameNameKey"), manager.pack.Need<UIGroup>().BlocksTouches));
        Host.Run(1.45);
        Assert.False(IsLoading);
        Host.Run(0.1);
        Assert.True(IsLoading);
        Assert.True(Host.RunUntil(() => !IsLoading));
        Assert.Equal("LV2", Stage.SceneName);
    }

    [Fact]
    public void ADoorWithinTenSecondsOfTheLastOpensNothingAndStaysBlocked()
    {
        var door = Show(Box("Shop")).Children[0];
        var manager = new MapManager { btnArray = [door.Add(new Button())], sceneNameArray = ["LV1"], pack = door.Parent! };
        Stage.Add(Spot("Doors").With(manager));
        Host.Step();

        manager.ToScene("LV1");
        // Drops the load that the first call has pending, while the ten seconds since that call go
        // on counting.
        MySuperInvoke.KillAll();
        Host.Run(9.5);
        // Set back to true, so that the false found below can only come from the second call.
        manager.pack.Need<UIGroup>().BlocksTouches = true;
        manager.ToScene("LV2");
        Host.Run(2);
        Assert.Equal(("LV2", false), (Preferences.GetString("GameNameKey"), manager.pack.Need<UIGroup>().BlocksTouches));
        Assert.False(IsLoading);

        // This is 11.5 s after the first call but only 2 s after the refused one, so a refused
        // call does not start the ten seconds anew.
        manager.ToScene("LV3");
        Host.Run(1.6);
        Assert.True(IsLoading);
        Assert.True(Host.RunUntil(() => !IsLoading));
        Assert.Equal("LV3", Stage.SceneName);
    }
}
