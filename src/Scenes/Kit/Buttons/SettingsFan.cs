namespace Marigold.Scenes;

/// <summary>The settings fan in the top right corner: the gear rolls out the music switch, the way to the town and to the title.</summary>
public static class SettingsFan
{
    const float Space = 180;

    public static Node Build()
    {
        var gear = Buttons.Round("SettingBtn", "settings");
        var close = Buttons.Round("CancelBtn", "close");
        var music = Buttons.Round("MusicBtn", "music");
        music.With(new MusicBtnScript { btn = music.Need<Button>(), openSprite = Art.Get("Kit/Buttons/music"), closeSprite = Art.Get("Kit/Buttons/music-off") });
        var map = Buttons.Round("MapBtn", "map");
        var start = Buttons.Round("StartBtn", "title");

        return Spot("Settings",
                Item(start, open: 3), Item(map, open: 2), Item(music, open: 1), Item(close, open: 0, closedShown: false),
                Item(gear, open: -1, closedShown: true))
            .Anchored(1, 1).At(-110, -110)
            .With(new SceneChangeCtrl())
            .With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale, HideAtStart = false })
            .With(new ButtonPackage
            {
                space = Space, settingBtn = gear.Need<Button>(), cancelBtn = close.Need<Button>(), startBtn = start.Need<Button>(),
                mapBtn = map.Need<Button>(),
            });
    }

    /// <summary>A button of the fan: with the fan closed, all but the gear are tucked away behind it.</summary>
    static Node Item(Node button, int open, bool closedShown = false) => button.With(new ButtonItem
    {
        displayInfo1 = new() { index = 0, isDisplay = closedShown },
        displayInfo2 = new() { index = Math.Max(open, 0), isDisplay = open >= 0 },
    });
}
