/*
 * Checks the auditor's findings word for word on two small made-up games, and checks that the real
 * game gives none. Each made-up game is a GameContent whose scenes and templates hold known flaws
 * beside look-alikes that must pass. The findings are sorted ordinally before the comparison, so
 * the expected lists have to stand in ordinal order as well. Ringer and Shower, at the end, ask
 * for sounds, templates and pictures at different moments: on their first run or only on a tap.
 */
namespace Marigold.Tests;

public class AuditTests
{
    [Fact]
    public void TheAuditFindsWhatAScenesAndTemplatesLeftUnsetOrAskedForInVain()
    {
        var content = new GameContent();
        // The only sound there is. Ringer plays "ding" unless told otherwise, so the bell gives no
        // finding and "honk" does.
        content.Sounds["ding"] = new SoundClip("ding", () => new float[441]);
        content.Templates["Kit/Clock"] = () => Spot("Clock").With(new CountDown2());
        content.Scenes["Shop"] = () =>
        {
            var bell = Spot("Bell").With(new Ringer());
            // Rings and Knocks both call the same bell: Ringer has a Ring method, so the first
            // passes, and it has no "Knock", so the second is reported. Honks asks for its missing
            // sound and template from OnFirstRun.
            return Canvas(
                "Shop", bell, Picture("no/such/picture"),
                Spot("Rings").With(new MyGameStart { myMessage = new(bell, nameof(Ringer.Ring)) }),
                Spot("Knocks").With(new MyGameStart { myMessage = new(bell, "Knock") }),
                Spot("Honks").With(new Ringer { sound = "honk", template = "Kit/Nowhere" }));
        };

        var findings = Auditor.Run(content);

        Assert.Equal(
            [
                "scene Shop: Shop/Knocks: MyGameStart.myMessage calls \"Knock\" on Shop/Bell, where nothing answers it",
                "scene Shop: There is no picture named \"no/such/picture\".",
                "scene Shop: There is no sound named \"honk\".",
                "scene Shop: There is no template at \"Kit/Nowhere\".",
                "template Kit/Clock: Clock: CountDown2.timeTxt is not set",
            ],
            findings.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheAuditFindsTargetsTooSmallForAFingerAndPicturesThatNothingAsksFor()
    {
        // Names put together while playing, so that no text of the code holds them whole.
        var (unused, shownOnATap) = (string.Join("/", "unused", "picture"), string.Join("/", "shown", "on", "a", "tap"));
        var content = new GameContent();
        // Four names share one drawing and differ in who asks for them: a scene shows dot, a
        // literal holds "named/in/code", a tap asks for the third, and nothing asks for the unused
        // one.
        foreach (var name in new[] { "dot", "named/in/code", unused, shownOnATap }) content.Pictures[name] = () => Dot;
        // One side under 120 is enough for a finding: Small is 80 × 200, and Big comes to 200 ×
        // 0.5 = 100 each way.
        content.Scenes["Shop"] = () => Canvas(
            "Shop",
            Pressed(Picture("dot").Named("Small").Sized(80, 200).With(new Button())),
            // Big enough where it stands, but not on the screen.
            Spot("Shrunk", Picture("dot").Named("Big").Sized(200, 200).Touchable().With(new Button())).Scaled(0.5f),
            // A small picture inside a big hit area is pressed easily.
            Spot("Roomy", Picture("dot").Sized(40, 40)).Sized(160, 160).Touchable().With(new Button()),
            Picture("dot").Named("Shower").Sized(200, 200).At(500, 0).Touchable().With(new Shower { picture = shownOnATap }),
            Spot("Spare").With(new Shower { picture = "named/in/code" }));

        // The road's tap makes Shower ask for the picture whose name is put together. Spare is not
        // tapped, but the assembly passed here holds its "named/in/code" as one string.
        var findings = Auditor.Run(content, [new Road("tap").Tap("Shop/Shower")], [typeof(AuditTests).Assembly]);

        Assert.Equal(
            [
                "scene Shop: Shop/Shrunk/Big: a touch target 100 × 100 pixels, under 120 across",
                "scene Shop: Shop/Small: a touch target 80 × 200 pixels, under 120 across",
                $"the picture \"{unused}\" is never used",
            ],
            findings.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void TheGameAsItStandsPassesItsAudit() => Assert.Empty(Auditor.RunOnGame(MarigoldMarket.Content()));

    const string Dot = """<svg xmlns="http://www.w3.org/2000/svg" width="10" height="10"><circle cx="5" cy="5" r="5"/></svg>""";

    /// <summary>Its picture takes presses just as wide as it is.</summary>
    static Node Pressed(Node picture)
    {
        picture.Need<Picture>().TakesPresses = true;
        return picture;
    }

    /// <summary>Shows its picture only when tapped.</summary>
    sealed class Shower : Component, IClickHandler
    {
        public string picture = "";

        /// <summary>
        /// The picture is asked for here and not when the field is set, so a scene that merely
        /// stands there doesn't use it.
        /// </summary>
        public void OnClick() => Node.Add(new Picture { Artwork = Art.Get(picture) });
    }

    sealed class Ringer : Component
    {
        public string sound = "ding";

        /// <summary>Optional, so never reported.</summary>
        public string? template;

        public void Ring() => Sounds.Play(sound);

        protected override void OnFirstRun()
        {
            // The bell leaves this null and loads nothing; Honks sets it and so asks for
            // "Kit/Nowhere" before it plays its sound.
            if (template is not null) Templates.Load(template);
            Ring();
        }
    }
}
