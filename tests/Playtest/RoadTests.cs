/*
 * Plays short roads on a small title screen and checks that good ones reach their end and that
 * others stop at the right step for the right reason. Fixture builds the screen, Road turns a
 * case's name into the steps to play on it, and the RoadFailure thrown carries the road, step and
 * reason to compare. The reasons rest on where the fixture's boxes stand and how large they are,
 * so moving or resizing one can change which reason comes up.
 */
namespace Marigold.Tests;

public class RoadTests
{
    const string Title = "Title", Ding = "ding";

    [Fact]
    public void ARoadThatTapsTheBellHearsItAndLeavesAPictureOfEachStep()
    {
        var shots = Directory.CreateTempSubdirectory("marigold-shots-");
        try
        {
            var road = new Road("bell").WaitFor("Title/Bell").Tap("Bell").WaitForSound(Ding).Drag("Bell", "Target");
            road.Play(Fixture(), shotsFolder: shots.FullName);
            // The pattern takes in only files named after the road, so this checks their naming as
            // well as the one picture for each step.
            Assert.Equal(road.StepCount, shots.GetFiles("bell-*.png").Length);
        }
        finally
        {
            shots.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Steps count from 1. "missing" gets through its tap on the bell and fails at step 2, while
    /// "drop off screen" fails within its single drag, because of where the drag ends.
    /// </summary>
    [Theory]
    [InlineData("covered", 1, "Covered is covered by Title/Cover")]
    [InlineData("faded", 1, "Faded is faded out")]
    [InlineData("off screen", 1, "Away is off the screen")]
    [InlineData("switched off", 1, "Hidden is switched off")]
    [InlineData("see-through", 1, "nothing takes a press")]
    [InlineData("missing", 2, "there is no Nowhere in Title")]
    [InlineData("silent", 2, "ding wasn't heard")]
    [InlineData("drop off screen", 1, "Away is off the screen")]
    [InlineData("failing", 1, "the game failed: System.InvalidOperationException: cracked")]
    public void ARoadStopsWhereAChildCouldNotGoOnAndSaysWhy(string road, int step, string why)
    {
        var failure = Assert.Throws<RoadFailure>(() => Road(road).Play(Fixture()));
        Assert.Equal((road, step), (failure.Road, failure.Step));
        Assert.Contains(why, failure.Why);
    }

    [Fact]
    public void ASettingIsStoredBeforeTheTitleScreenOpens()
    {
        var content = Fixture();
        // Put first, so that the game opens here. The preference is read while the scene is being
        // built, so the Chinese spot exists only if the value was stored before that.
        content.Scenes.Insert(0, "Settings", () => Canvas("Settings", Preferences.GetInt("MyAppLanguage") == 1 ? [Spot("Chinese")] : []));
        new Road("chinese").Prefer("MyAppLanguage", 1).WaitFor("Chinese", seconds: 0).Play(content);
        // The same content without the setting must fail at once, which also shows that the first
        // road's stored value doesn't carry over into the next road.
        Assert.Throws<RoadFailure>(() => new Road("english").WaitFor("Chinese", seconds: 0).Play(content));
    }

    /// <summary>
    /// "silent" taps Target, which has no button and so rings nothing. A name without a line of its
    /// own, as "failing" is, taps Crack, so a new case needs its line here or it will quietly play
    /// that road.
    /// </summary>
    static Road Road(string name) => name switch
    {
        "covered" => new Road(name).Tap("Covered"),
        "faded" => new Road(name).Tap("Faded"),
        "off screen" => new Road(name).Tap("Away"),
        "switched off" => new Road(name).Tap("Hidden"),
        "see-through" => new Road(name).Tap("Glass"),
        "missing" => new Road(name).Tap("Bell").Tap("Nowhere"),
        "silent" => new Road(name).Tap("Target").WaitForSound(Ding, seconds: 1),
        "drop off screen" => new Road(name).Drag("Bell", "Away"),
        _ => new Road(name).Tap("Crack"),
    };

    /// <summary>A title screen with a bell to ring, and things that a finger can't reach for one reason or another.</summary>
    static GameContent Fixture()
    {
        var content = new GameContent();
        content.Sounds[Ding] = new SoundClip(Ding, () => new float[441]);
        content.Scenes[Title] = () =>
        {
            var bell = new Bell();
            var button = new Button();
            button.Clicked.Bind(bell.Ring);
            // A second Bell with a button of its own: clicking it throws, and the road has to
            // report that as the game failing.
            var crack = new Bell();
            var breaking = new Button();
            breaking.Clicked.Bind(crack.Crack);
            // Cover lies at the same place as Covered and comes after it, so it takes the press.
            // Away stands at 1500, past the screen's edge, and Glass is there to be seen but lets
            // touches through.
            return Canvas(
                Title,
                StageTest.Box("Bell", -600, 0).With(button, bell),
                StageTest.Box("Crack", -600, 300).With(breaking, crack),
                StageTest.Box("Target", -600, -300),
                StageTest.Box("Covered", -200, 0),
                StageTest.Box("Cover", -200, 0).Sized(200, 200),
                StageTest.Box("Faded", 200, 0).Faded(),
                StageTest.Box("Away", 1500, 0),
                StageTest.Box("Hidden", 600, 0).Off(),
                StageTest.Box("Glass", 600, 300).With(new UIGroup { BlocksTouches = false }));
        };
        return content;
    }

    sealed class Bell : Component
    {
        public void Ring() => Sounds.Play(Ding);

        public void Crack() => throw new InvalidOperationException("cracked");
    }
}
