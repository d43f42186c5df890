namespace Marigold.Tests;

public class AuditTests
{
    [Fact]
    public void TheAuditFindsWhatAScenesAndTemplatesLeftUnsetOrAskedForInVain()
    {
        var content = new GameContent();
        content.Sounds["ding"] = new SoundClip("ding", () => new float[441]);
        content.Templates["Kit/Clock"] = () => Spot("Clock").With(new CountDown2());
        content.Scenes["Shop"] = () =>
        {
            var bell = Spot("Bell").With(new Ringer());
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
    public void TheGameAsItStandsPassesItsAudit() => Assert.Empty(Auditor.RunOnGame(MarigoldMarket.Content()));

    sealed class Ringer : Component
    {
        public string sound = "ding";

        /// <summary>Optional, so never reported.</summary>
        public string? template;

        public void Ring() => Sounds.Play(sound);

        protected override void OnFirstRun()
        {
            if (template is not null) Templates.Load(template);
            Ring();
        }
    }
}
