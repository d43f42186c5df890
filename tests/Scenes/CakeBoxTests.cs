/*
 * Plays the cake box level without a screen and checks its wiring, the puzzle on the lid and the
 * way back to town. AtTheBoard opens the scene and skips to the palette, and PullOut then drags
 * pieces from it. Manager, Arm and Pieces look their nodes up at each use, because Open starts the
 * scene again and an earlier reference would point into the old one. Preferences outlast the
 * scene, which is how the cream and the lid's pieces come back.
 */
using System.Reflection;

namespace Marigold.Tests;

public class CakeBoxTests : StageTest
{
    static Lv4GameManager Manager => Stage.Find("GameManager")!.Need<Lv4GameManager>();

    static OperatingArmCtrl Arm => Stage.Find("BuildHand")!.Need<OperatingArmCtrl>();

    static Node Pieces => Stage.Find("MakeUpBox/Pieces")!;

    void Open()
    {
        Host.Begin(CakeBoxScene.Name);
        Host.Run(1);
    }

    /// <summary>The level at its board, as the last cream spot leaves it: the story is over and the palette is up.</summary>
    Lv4GameManager AtTheBoard()
    {
        Open();
        var m = Manager;
        // The story and the first pack are switched off by hand and Part3 is called directly, so
        // the earlier stages needn't be played.
        Stage.Find("Opening")!.Active = false;
        m.pack0.Active = false;
        m.Part3();
        Host.Run(1);
        // Raises what a finished spot would raise, for each of them, and then waits up to three
        // seconds for the palette to be shown and at rest, as pieces are dragged from it next.
        foreach (var spot in m.naiYouAnims) spot.finEvent.Raise();
        Assert.True(Host.RunUntil(() => Stage.Find("Palette")!.Need<ViewItemDisplay>() is { isShowing: true, isAnimPlaying: false }, 3));
        return m;
    }

    /// <summary>Pulls a piece out of the palette sideways, as a finger does, and lets go of it over a place.</summary>
    void PullOut(string piece, Node onto)
    {
        var from = HeadlessHost.Centre(Stage.Find($"Make-{piece}")!);
        Host.Press(from);
        Host.MoveTo(from + new Vector2(40, 0), 0.1);
        Host.MoveTo(onto, 0.4);
        Host.Release();
    }

    [Fact]
    public void EveryPartOfTheChainIsInTheSceneAndEveryLaterPackShowsTheStoredCream()
    {
        // Stored before the scene opens, so that the displays find it. The 2 counts from zero: of
        // four looks, the third must be the active one.
        Preferences.Set(CreamColours.Key, "2|");
        Open();
        var m = Manager;
        var own = typeof(Lv4GameManager).GetFields(BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly);
        // DeclaredOnly leaves out the inherited plot1, so it is added by hand. Null matches none
        // of the typed cases and falls to the last one, which counts as unset, as does a field of
        // a type not named here.
        var unset = own.Append(typeof(LevelManager).GetField(nameof(m.plot1))!).Where(field => field.FieldType != typeof(int))
            .Where(field => field.GetValue(m) switch
            {
                Node node => !node.IsWithin(Stage.Find(CakeBoxScene.Name)!),
                Component component => !component.Node.IsWithin(Stage.Find(CakeBoxScene.Name)!),
                Array items => items.Length == 0,
                _ => true,
            }).Select(field => field.Name);
        Assert.Empty(unset);

        m.Part2Start();
        Host.Run(0.7);
        // Inactive sets are included, so those in a pack that isn't showing are checked as well.
        var sets = new[] { m.pack2, m.pack3 }.SelectMany(pack => pack.AllInChildren<DisplaySL>(includeInactive: true)).ToArray();
        Assert.Equal(7, sets.Length);
        Assert.All(sets, set =>
        {
            Assert.Equal(CreamColours.Key, set.keyName);
            Assert.Equal([false, false, true, false], set.displayItems.Select(look => look.Active));
        });
        Assert.Equal(CreamColours.Count, m.naiYouYanSeSave.displayItems.Count);
    }

    [Fact]
    public void PiecesOnTheLidCountOnceTheSixthBringsTheNextButtonAndTheBoxKeepsThemNextTime()
    {
        var m = AtTheBoard();
        PullOut("heart", Stage.Find("CreamSpot1")!);
        // After the drop the arm still holds the heart, no longer dragging it, and the piece
        // already counts as firm; HandBack then sends the arm away.
        Assert.True(Arm is { isActive: true, isDraging: false } && Arm.dragItem!.isFirm);
        Host.Tap(Stage.Find("HandBack")!);
        Host.Run(1.2);
        PullOut("star", Stage.Find("Bin")!);
        Host.Run(1.2);
        // The star went into the bin, so only the heart is left.
        Assert.Single(Pieces.Children, piece => piece.Active);

        // A tap places a piece too. The heart and these four make five, one short of the button.
        foreach (var piece in new[] { "pearl", "flower", "bow", "gem" })
        {
            Host.Tap(Stage.Find($"Make-{piece}")!);
            Host.Run(0.8);
        }
        Assert.False(m.puzzleCtrl.nextBtnIsShow);
        // The star that was thrown away can be taken again, and now makes the sixth.
        Host.Tap(Stage.Find("Make-star")!);
        Host.Run(0.8);
        Assert.True(m.puzzleCtrl.nextBtnIsShow);

        Host.Tap(Stage.Find("BoardNext")!);
        Assert.True(Host.RunUntil(() => m.pack4.Active, 2));
        var stored = Preferences.GetString(PuzzleCtrl.LayoutKey).Split('|', StringSplitOptions.RemoveEmptyEntries);
        // Cut at its quotes, a record has its second quoted text at index 3: {"a":"heart" falls
        // into {, a, : and heart. The order is that of placing, so the star comes last.
        Assert.Equal(["heart", "pearl", "flower", "bow", "gem", "star"], stored.Select(record => record.Split('"')[3]));

        // Opens the level afresh, so the six pieces counted next can only come from the stored
        // layout.
        AtTheBoard();
        Assert.Equal(6, Pieces.Children.Count(piece => piece.Get<PuzzleItem>() is { isFirm: true }));
    }

    public static TheoryData<string> Moments => ["opening", "bowl", "layers", "held piece", "ornaments", "closing"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void LeavingAtAnyStepGivesAWorkingTown(string moment)
    {
        var m = AtTheBoard();
        switch (moment)
        {
            case "opening":
                Open();
                // Looked up again, because m belongs to the scene that Open has just replaced.
                Manager.Play();
                break;
            case "bowl":
                Open();
                Manager.GamePlay();
                break;
            case "layers":
                m.Part2Start();
                break;
            case "held piece":
                PullOut("heart", Stage.Find("CreamSpot1")!);
                Assert.True(Arm.isActive);
                break;
            case "ornaments":
                m.Part4();
                break;
            case "closing":
                m.Finish();
                break;
        }
        Host.Run(1.5);
        Host.Tap(Stage.Find("HomeBtn")!);
        Assert.True(Host.RunUntil(() => Stage.SceneName == "Map", 15));
        Host.Run(4);
        // A clock still stopped or slowed by the level would go on affecting the town.
        Assert.Equal(1, Clock.Scale);
        // Arriving isn't enough: the town must take a tap and lead on into another level.
        Host.Tap(Stage.Find("NearStreet/Houses/0")!);
        Assert.True(Host.RunUntil(() => Stage.SceneName == "LV1", 15));
    }
}
