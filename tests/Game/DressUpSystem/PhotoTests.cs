/*
 * Checks who reacts when photo mode opens and closes, and when dress-up categories turn a page.
 * Photo mode announces itself by ScreenShotEvent on the EventBus, and the tests read the effect
 * from the views' isShowing, the recorded events and the log.
 */
namespace Marigold.Tests;

public class PhotoTests : StageTest
{
    /// <summary>
    /// The view starts shown. An active one that is not "same" hides during photo mode and returns
    /// afterwards; an active "same" one stays up and hides at the end; an inactive one ignores both
    /// events.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, false, true, true)]
    public void PhotoModeTellsTheViewsThatHearIt(bool isActive, bool isSameDisplay, bool shownInPhotoMode, bool shownAfter)
    {
        Show(
            Spot("Camera", Spot("group_a", Patch("Frame", Palette.Ink))).With(new ViewDisplay(), new ScreenShotManager()),
            Patch("Hud", Palette.Sky).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.FadeFast, HideAtStart = false, ShowAtStart = true },
                new DisplayWithSS { IsActive = isActive, IsSameDisplay = isSameDisplay }).As(out var hud));
        var photo = ScreenShotManager.Instance!;
        var finished = Count(photo.FinishEvent);
        List<string> heard = [];
        EventBus.Listen<ScreenShotEvent>(e => heard.Add(e.EventName));

        photo.Show();
        // Outlasts the fades, so isShowing is read once the views have settled.
        Host.Run(1.5);
        Assert.Equal((shownInPhotoMode, true), (hud.Need<ViewItemDisplay>().isShowing, photo.Node.Need<ViewDisplay>().isShowing));
        photo.Hide();
        Host.Run(1.5);
        Assert.Equal((shownAfter, 1, false), (hud.Need<ViewItemDisplay>().isShowing, finished(), photo.Node.Need<ViewDisplay>().isShowing));
        Assert.Equal(["OpenScreenShot", "CloseScreenShot"], heard);
    }

    [Fact]
    public void AListenerHearsPhotoModeOnlyWhileEnabled()
    {
        Show(Spot("Listener").With(new MyScreenShotEventBase(), out var listener));
        EventBus.Send(new ScreenShotEvent("OpenScreenShot"));
        listener.Enabled = false;
        EventBus.Send(new ScreenShotEvent("CloseScreenShot"));
        Assert.Equal([" Receive message: OpenScreenShot"], Host.Lines.FindAll(line => line.Contains("Receive message")));
    }

    [Fact]
    public void APageTurnOfTheCategoriesClosesTheItemList()
    {
        Show(Patch("Items", Palette.Leaf).With(new ViewItemDisplay { HideAtStart = false, ShowAtStart = true }, out var items)
            .With(new SampleScrollView2(), out var list));
        var dressUp = Stage.Add(Spot("DressUp").With(new DressUpSystemCreate2 { class2View = list }));
        // Sent by name through the node, so renaming HideClass2 would break this path without a
        // compile error.
        dressUp.Send("HideClass2");
        Assert.False(items.isShowing);
        // With no list assigned the call must simply return; an exception here fails the test.
        new DressUpSystemCreate2().HideClass2();
    }
}
