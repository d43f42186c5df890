/*
 * Drives button components on a simulated stage and checks what the player would see and hear. A
 * test builds nodes, shows them on a canvas, taps them through Host, lets time run, then reads
 * alphas, scales, sounds and events. Time is part of the expectations: a run often stops just
 * before or after a moment when a component should change, so durations and assertions have to be
 * changed together. Host.Heard adds up over a whole test, so later counts include sounds from
 * earlier steps.
 */
namespace Marigold.Tests;

public class ButtonsTests() : StageTest(addContent: LoaderFixture.Add)
{
    static Node Round(string name, float x, float y = 0) => Picture("Kit/Buttons/home").Named(name).At(x, y).Touchable();

    static Node Look(string name) => Patch(name, Palette.Marigold).Sized(40, 40);

    [Fact]
    public void RadioButtonsOfAGroupFollowTheLastPress()
    {
        // Local factory, so that a radio differs just in its group and its default choice. The two
        // looks are separate nodes, which the Show call has to hang under the button.
        GroupBtn Radio(string id, bool chosen = false) =>
            new() { groupId = id, defSelected = chosen, selectedDisplay = Look("On"), unselectedDisplay = Look("Off") };
        GroupBtn[] radios = [Radio("Group1", chosen: true), Radio("Group1"), Radio("Group1"), Radio("Other")];
        Show(radios.Select((radio, i) => Round($"Radio{i}", -450 + 300 * i).Holding(radio.selectedDisplay!, radio.unselectedDisplay!).With(radio)));
        float[] Looks(GroupBtn radio) => [radio.selectedDisplay!.Need<UIGroup>().Alpha, radio.unselectedDisplay!.Need<UIGroup>().Alpha];

        Assert.Equal(["click_btn"], Host.Heard);
        // Pairs are selected alpha, then unselected alpha. The default choice shows its selected
        // look, while the others show neither until their group gets a press.
        Assert.Equal([[1, 0], [0, 0], [0, 0], [0, 0]], radios.Select(Looks));

        Host.Tap(radios[1].Node);
        Assert.Equal([[0, 1], [1, 0], [0, 1], [0, 0]], radios.Select(Looks));
        radios[2].Enabled = false;
        Host.Tap(radios[0].Node);
        Host.Tap(radios[3].Node);
        // The press on radios[3] changes its own pair alone, because it is in another group. The
        // disabled radios[2] keeps the unselected look it had.
        Assert.Equal([[1, 0], [0, 1], [0, 1], [1, 0]], radios.Select(Looks));
        // One sound from the default choice at the start plus three taps makes four.
        Assert.Equal(4, Host.Heard.Count(sound => sound == "click_btn"));
    }

    [Fact]
    public void ALateRadioButtonShowsNeitherLookUntilTheNextPress()
    {
        // None of the three sets groupId, so they share the default group. Early is on stage
        // before the chosen one starts and gets its unselected look; Late comes after it in the
        // same canvas and misses that announcement.
        var early = new GroupBtn { selectedDisplay = Look("On"), unselectedDisplay = Look("Off") };
        var chosen = new GroupBtn { defSelected = true };
        var late = new GroupBtn { selectedDisplay = Look("On"), unselectedDisplay = Look("Off") };
        Show(Round("Early", -300).Holding(early.selectedDisplay, early.unselectedDisplay).With(early));
        Stage.Add(Canvas("More", Round("Chosen", 0).With(chosen), Round("Late", 300).Holding(late.selectedDisplay, late.unselectedDisplay).With(late)));
        Host.Step();
        Assert.Equal((1f, 0f, 0f), (early.unselectedDisplay.Need<UIGroup>().Alpha, late.selectedDisplay.Need<UIGroup>().Alpha, late.unselectedDisplay.Need<UIGroup>().Alpha));
    }

    /// <summary>
    /// Columns are kind, starting scale, scale at the squash, scale afterwards, whether a star
    /// appears, and rest in seconds. The squash multiplies the node's own scale: 2 × 1.3 = 2.6 in
    /// the last row, not a fixed 1.3.
    /// </summary>
    [Theory]
    [InlineData(typeof(MyButtonClickAnim), 1, 0.7f, 1, true, 0.2f)]
    [InlineData(typeof(MyButtonClickAnimAD), 1, 1.3f, 1, false, 0.5f)]
    [InlineData(typeof(MyButtonClickAnim_AD), 2, 2.6f, 2, false, 0.5f)]
    public void APressSoundsSquashesAndSparklesAndASecondWithinHalfASecondOnlyRests(
        Type kind, float scale, float squashed, float back, bool sparkles, float restTime)
    {
        AddTemplate("Effects/Star", () => Spot("star").With(new ParticleEmitter { Burst = 5 }));
        var feedback = (ClickFeedback)Activator.CreateInstance(kind)!;
        Show(Spot("Effects").With(new ParticleManager { SmallSuccessPathArray = ["Effects/Star"] }),
            Round("Button", 0).Scaled(scale).With(new Button(), out var button).With(feedback));
        // Kinds that are not a MyButtonClickAnim have no onClick to count here, so their counter
        // stays at zero.
        var accepted = feedback is MyButtonClickAnim anim ? Count(anim.onClick) : () => 0;
        Host.Run(0.15);
        var start = Clock.Now;

        Host.Tap(button.Node);
        Assert.Equal(["ok"], Host.Heard);
        Assert.Equal((false, sparkles), (button.Interactable, Stage.Find("star(Clone)") is not null));
        // The tap may itself use up clock time, so the run covers what is left of 0.2 s since the
        // start.
        Host.Run(0.2 - (Clock.Now - start));
        AssertNear(squashed, button.Node.Scale.X, 0.03f);
        Host.Run(0.12);
        // About 0.32 s after the press a 0.2 s rest is over and a 0.5 s rest is not, which is how
        // the two lengths are told apart.
        Assert.Equal((restTime < 0.3f, new Vector2(back)), (button.Interactable, button.Node.Scale));

        // Still within half a second: the button ends up disabled, but neither the sound count nor
        // the accepted count goes up. After 0.6 s more the next tap counts again.
        Host.Tap(button.Node);
        Assert.Equal((false, 1), (button.Interactable, Host.Heard.Count));
        Assert.Equal(sparkles ? 1 : 0, accepted());
        Host.Run(0.6);
        Host.Tap(button.Node);
        Assert.Equal((2, sparkles ? 2 : 0), (Host.Heard.Count, accepted()));
    }

    [Fact]
    public void AButtonPressedWhileTheGameStandsStillTakesPressesAgainAfterItsRestInRealTime()
    {
        Show(Round("Button", 0).With(new Button(), out var button).With(new MyButtonClickAnim()));
        Host.Run(0.15);
        // As under a teaching pause, with a dialog's button pressed over it.
        Clock.Scale = 0.001f;
        Host.Tap(button.Node);
        Assert.False(button.Interactable);
        // At a scale of 0.001, 0.3 s of real time is 0.0003 s of scaled time, so a rest measured
        // on the scaled clock would still be running.
        Host.Run(0.3);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void WithoutAButtonPressesComeThroughARelayAndNothingIsDisabled()
    {
        Show(Round("Plain", 0).With(new MyButtonClickAnim { particleName = "", clickSoundName = "good" }, out var feedback));
        Host.Run(0.15);
        Host.Press(feedback.Node);
        Host.Release();
        Assert.Equal(["good"], Host.Heard);
        // With no Button on the node, the press arrives through a PointerDown that the feedback
        // put there itself.
        Assert.NotNull(feedback.Node.Get<PointerDown>());
    }

    [Fact]
    public void SmallButtonsSpringHideSendAndListen()
    {
        var panel = Patch("Panel", Palette.Sky).Sized(300, 200).At(0, 300).With(new ViewItemDisplay { HideAtStart = false, ShowAtStart = true });
        Show(panel,
            Round("Spring", -300).With(new Button(), new BtnClickEffect()),
            Round("Close", 0).With(new Button(), new CloseBtn { targetGO = panel }),
            Round("Send", 300).With(new ButtonWithEvent(), out var sender),
            Spot("Taps").With(new FullScreenNextBtn(), out var anywhere),
            Spot("Locked").With(new ButtonGroupLock { groupName = "Tools" }),
            Spot("Unlocked").With(new ButtonGroupLock()));
        // The message is set after Show because sender comes out of the building expression.
        sender.clickMsg = new(panel, "Show");
        var spring = Stage.Find("Spring")!;

        Host.Tap(spring);
        Host.Run(0.1);
        Assert.NotEqual(Vector2.One, spring.Scale);
        Host.Run(0.5);
        Assert.Equal(Vector2.One, spring.Scale);

        var taps = 0;
        // Listening starts after the tap on Spring, so that tap is not in the count. The tap on
        // Close is counted although it lands on another button, and the later one on Send leaves
        // the count at 1.
        anywhere.clickEvent.Listen(() => taps++);
        Host.Tap(Stage.Find("Close")!);
        Host.Run(1);
        Assert.Equal((false, 1), (panel.Need<ViewItemDisplay>().isShowing, taps));
        Host.Tap(sender.Node);
        Host.Run(1);
        Assert.Equal((true, 1), (panel.Need<ViewItemDisplay>().isShowing, taps));
        Assert.Contains(Stage.Find("Locked"), ButtonGroupLock.BtnDic["Tools"]);
        // The lock without a groupName must not create an entry of its own in the shared
        // dictionary.
        Assert.False(ButtonGroupLock.BtnDic.ContainsKey(""));
    }
}
