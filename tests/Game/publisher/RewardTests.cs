/*
 * Tests the covers that lock items until a rewarded video has been watched. OpenLv2 builds three
 * locks and the advert manager, and most tests then play the service's part themselves:
 * RewardSuccess reports a loaded video, a tap on a cover asks for it, and RewardFinish grants the
 * reward. Released keys collect in the static RewardBtn.usedKeyList, which survives reopening the
 * scene but not Host.Restart.
 */
namespace Marigold.Tests;

public class RewardTests : StageTest
{
    /// <summary>
    /// Registered before any scene opens, because the locks need this template when they put up
    /// their covers.
    /// </summary>
    public RewardTests() => AddTemplate("RewardAdBtnPrefab", () => Box("Cover").Holding([Patch("Film", Palette.Ink)]));

    static Node Lock(string name, float x, string type = "") => Box(name, x).With(new RewardBtn { typeKey = type });

    /// <summary>Scene Lv2: the advert manager, and locks under Canvas, then Panel.</summary>
    void OpenLv2(MyADManager.ADType variant = MyADManager.ADType.Google, bool hideAll = false)
    {
        // Item3 and Item4 share the type "Hair" and Item5 has another, so releasing one lock shows
        // which others go with it.
        Host.Content.Scenes["Lv2"] = () => Canvas("Canvas",
            Spot("Adverts").With(new MyADManager { aDType = variant, IsHideAllAD = hideAll }),
            Spot("Panel", Lock("Item3", -300, "Hair"), Lock("Item4", 0, "Hair"), Lock("Item5", 300, "Shoes")));
        Stage.Open("Lv2");
        Host.Step();
    }

    static RewardBtn Of(string name) => Stage.Find($"Canvas/Panel/{name}")!.Need<RewardBtn>();

    /// <summary>
    /// Gives false both for a cover that was removed and for a lock that did not get one.
    /// </summary>
    static bool Covered(string name) => Of(name).btnEntity.IsAlive();

    /// <summary>
    /// Taps the cover and leaves three seconds for the video to play through; it relies on the test
    /// having set a service that answers.
    /// </summary>
    void Watch(string name)
    {
        Host.Tap(Of(name).btnEntity!);
        Host.Run(3);
    }

    [Fact]
    public void AWatchedVideoReleasesItsLockAndTypeForTheRunOnly()
    {
        MyADManager.Service = new AdvertStandIn(new());
        OpenLv2();
        Host.Run(0.5);
        // The key is made from the scene name and the node's path, so the same item gets the same
        // key when the scene is opened again.
        Assert.Equal("Lv2_Canvas_Panel__Item3", Of("Item3").key);
        Watch("Item3");
        Assert.Equal((false, false, true), (Covered("Item3"), Covered("Item4"), Covered("Item5")));
        // Item4 is uncovered through its shared type, but only the key of the watched lock is
        // stored.
        Assert.Equal(["Lv2_Canvas_Panel__Item3"], RewardBtn.usedKeyList);

        // In the reopened scene the stored key keeps Item3 free, while Item4 has no key in the
        // list and is locked again.
        OpenLv2();
        Assert.Equal((false, true), (Covered("Item3"), Covered("Item4")));

        Host.Restart("Lv2");
        Assert.True(Covered("Item3"));
    }

    [Fact]
    public void TwoTapsWithinASecondAskForOneVideo()
    {
        OpenLv2();
        // Reports a loaded video first, since without one a tap would not ask for a video to be
        // shown.
        MyADManager.Instance!.RewardSuccess("");
        Host.Tap(Of("Item5").btnEntity!);
        Host.Tap(Of("Item5").btnEntity!);
        Assert.Single(Host.Lines, line => line == "ADS ShowRewardVideo");
    }

    [Fact]
    public void AVideoGrantsOnceAndNeverToADestroyedLock()
    {
        OpenLv2();
        var manager = MyADManager.Instance!;
        List<string> ran = [];
        manager.RewardSuccess("");
        manager.ShowRewardVideo(() => ran.Add("finish"), () => ran.Add("close"));
        manager.RewardFinish("");
        // The repeated finish must not run the callback again: the list holds one "finish",
        // followed by the "close".
        manager.RewardFinish("");
        manager.RewardClose("");
        Assert.Equal(["finish", "close"], ran);

        // Waits out the second in which another request would be ignored, so the next tap counts.
        Host.Run(1.1);
        manager.RewardSuccess("");
        Host.Tap(Of("Item5").btnEntity!);
        // The lock goes while its video is still pending, so the finish that follows must not
        // store a key for it.
        Of("Item5").Node.Destroy();
        Host.Step();
        manager.RewardFinish("");
        Assert.Empty(RewardBtn.usedKeyList);
    }

    [Fact]
    public void WithoutALoadedVideoTheChildIsToldAndTheServiceAsked()
    {
        OpenLv2();
        Host.Tap(Of("Item5").btnEntity!);
        Assert.Contains("ADS IsRewardVideoReady", Host.Lines);
        // With no view placed there is nothing to tell the child, and the tap must simply pass.
        Assert.Null(MissRewardView.Existing);

        var view = Stage.Add(Canvas("Miss", Box("Close"))).With(new MissRewardView());
        Host.Run(1.1);
        Host.Tap(Of("Item5").btnEntity!);
        Assert.True(view.Need<ViewItemDisplay>().isShowing);
        MyADManager.Instance!.RewardSuccess("");
        Assert.True(Covered("Item5"), "a load later grants nothing by itself");
    }

    /// <summary>
    /// In the Honor build a cover exists only while a video is loaded. The tap on Item5 uses up
    /// that video, so the cover of Item3 goes as well, although nothing was granted.
    /// </summary>
    [Fact]
    public void WhereLocksFollowTheVideoTheyShowOnlyWhileOneIsLoaded()
    {
        OpenLv2(MyADManager.ADType.Honor);
        Assert.False(Covered("Item3"));
        MyADManager.Instance!.RewardSuccess("");
        Assert.True(Covered("Item3"));
        Host.Tap(Of("Item5").btnEntity!);
        Assert.Equal((false, false), (MyADManager.Instance.IsRewardStandBY, Covered("Item3")));
    }

    [Fact]
    public void WithAdvertsHiddenNoLockIsPutUpAndARewardIsGrantedAtOnce()
    {
        OpenLv2(hideAll: true);
        var granted = false;
        // The reward callback runs inside this call, so the result can be checked without running
        // a frame.
        MyADManager.StaticShowRewardVideo(() => granted = true);
        Assert.Equal((false, true), (Covered("Item3"), granted));
        Assert.DoesNotContain("ADS ShowRewardVideo", Host.Lines);
    }

    [Fact]
    public void ARecycledCellLocksAgainUnlessItsKeyWasReleased()
    {
        OpenLv2();
        var cell = Of("Item3");
        cell.Node.With(new DataInt { intValue1 = 5, intValue2 = 7 });
        cell.FinishAction();
        // Init builds the key anew with the cell's two numbers, 5 and 7. That longer key has not
        // been released, so the cover returns although the same button was finished a moment ago.
        cell.Init();
        Assert.Equal(("Lv2_Canvas_Panel__Item3_5_7", true), (cell.key, cell.btnEntity.IsAlive()));
        cell.FinishAction();
        // This time the finished key and the rebuilt key are the same, so the lock stays open.
        cell.Init();
        Assert.Equal((true, false), (cell.isUsed, cell.btnEntity.IsAlive()));
    }

    [Fact]
    public void AVideoButtonFollowsTheVideoOnlyWhenThereIsAnAdvertManager()
    {
        var button = Box("Watch").With(new RewardBtnEnable());
        Show(button);
        Assert.Equal(1f, UIGroup.AlphaOf(button));
        OpenLv2();
        Stage.Add(Canvas("More", button = Box("Watch").With(new RewardBtnEnable(), out var follower)));
        Host.Step();
        Assert.Equal(0f, UIGroup.AlphaOf(button));
        MyADManager.Instance!.RewardSuccess("");
        // The follower is refreshed by hand, so the check does not depend on when it would next
        // look for itself.
        follower.UpdateDisplay();
        Assert.Equal(1f, UIGroup.AlphaOf(button));
    }
}
