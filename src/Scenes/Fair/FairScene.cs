namespace Marigold.Scenes;

/// <summary>The fair: striped booths around a sandy path under the bunting, each showing what waits inside.</summary>
public static class FairScene
{
    public const string Name = "Fair";

    const float NearWidth = 350, FarWidth = 340, FarRowAbove = 0;

    public static Node Build()
    {
        // The far row stands behind the near one, so it is drawn first.
        var booths = FairBooths.All.OrderByDescending(booth => booth.Place.Y).Select(Stall).ToArray();
        var pack = Spot("Booths", booths).Stretched().With(new MapManager
        {
            btnArray = [.. booths.Select(booth => booth.Need<Button>())], sceneNameArray = [.. booths.Select(booth => booth.Name)],
        }, out var doors);
        doors.pack = pack;
        return Canvas(Name, Picture("Fair/fairground").Stretched(), pack, Buttons.Home(), SettingsFan.Build(), Effects.Registry())
            .With(new PlayBGMusic { BGMusic = Tunes.Town });
    }

    // A stall is named after the scene it opens, so that its door and the ways that find it agree.
    static Node Stall(FairBooth booth) =>
        Picture(booth.Picture).Named(booth.Scene).Wide(booth.Place.Y > FarRowAbove ? FarWidth : NearWidth).Pivoted(0.5f, 0).At(booth.Place)
            .Touchable().With(new Button(), new MyButtonClickAnim { clickSoundName = "click_btn", scaleValue1 = 0.9f });
}
