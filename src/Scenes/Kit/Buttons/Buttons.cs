namespace Marigold.Scenes;

/// <summary>Picture buttons: round, plump and bigger than a fingertip; each squashes, clicks and springs back.</summary>
public static class Buttons
{
    public const float Size = 160;

    /// <summary>A round button of the kit, by its picture's name.</summary>
    public static Node Round(string name, string picture, float width = Size) => Drawn(name, $"Kit/Buttons/{picture}", width);

    /// <summary>A button of any picture, by its path, that squashes and clicks as the kit's do.</summary>
    public static Node Drawn(string name, string picture, float width = Size) =>
        Picture(picture).Named(name).Wide(width).Touchable()
            .With(new Button(), new MyButtonClickAnim { clickSoundName = "click_btn", disableTime = 0.5f });

    /// <summary>The way home, in the top left corner where every scene keeps it: back to the map.</summary>
    public static Node Home()
    {
        var button = HomeCorner().With(new SceneChangeCtrl(), out var change);
        button.Need<Button>().Clicked.Bind(change.ToMap);
        return button;
    }

    /// <summary>The home button in its corner, bound to nothing: for a scene whose way home leads elsewhere or does more.</summary>
    public static Node HomeCorner() => Round("HomeBtn", "home").Anchored(0, 1).At(110, -110);
}
