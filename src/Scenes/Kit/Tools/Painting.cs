namespace Marigold.Scenes;

/// <summary>Painting with a brush: a picture that appears where the brush goes, and the brush stage that ends when it is covered.</summary>
public static class Painting
{
    /// <summary>Share of the picture's box to cover: the edges of a shape needn't be, and a child soon tires.</summary>
    const float Enough = 0.45f;

    /// <summary>A picture hidden under a clear sheet that the brush paints on: it shows through wherever the sheet is painted.</summary>
    /// <param name="reach">The brush's radius, in pixels of the picture.</param>
    public static Node Sheet(string name, string picture, int reach)
    {
        var art = Art.Get(picture);
        var (width, height) = ((int)art.Size.X, (int)art.Size.Y);
        return new Node(name) { Size = art.Size }
            .With(new Picture { TakesPresses = false }, new Mask { ByPicture = true, ShowsPicture = false })
            .With(new ImageChange2 { width = width, height = height, completionStandard = Enough, drawRange = reach, showProgressBar = true })
            .With(new TriggerActivation(), new BoxZone { Size = art.Size })
            .Holding(Picture(art).Stretched());
    }

    /// <summary>
    /// A brush stage: a tap on the pot hands the child the brush, the brush paints the sheet, and once it is covered the
    /// brush fades away. The pot is the start button and the brush the tool, each a step runner of its own.
    /// </summary>
    /// <param name="tip">Where the brush paints, from its middle.</param>
    public static Node Stage(string name, Node pot, Node brush, Vector2 tip, Node sheet)
    {
        var point = Spot("Tip").At(tip);
        brush.Holding(point).Touchable().With(new FollowMouse
        {
            InteractiveItem = brush, followStartType = FollowStartType.ClickStart, NotCancel = true, isTriggerCheck = true, Point = point,
            targetTriggers = [sheet], triggerSound = "shua", ShakeWhenWait = true,
        });
        var brushSteps = Spot(brush.Name + "Steps", brush, Spot("Away").With(new UIItemFade { InteractiveItem = brush }))
            .With(new UIInteractiveManager { AutoPlayFirst = false, ShakeWhenDisable2 = false, HideWhenStart = true });
        pot.Touchable().Holding(
            Spot("Tap").With(new ClickOneTime()),
            Spot("HandBrush").With(new SendMessageOneTime { myMessage = new(brushSteps, nameof(UIInteractiveManager.Play), nameof(UIInteractiveManager)) }))
            .With(new UIInteractiveManager { AutoPlayFirst = false });
        return Spot(name, pot, brushSteps)
            .With(new BrushChangeImage { StartBtn = pot, BrushDragItem = brushSteps, ImageTrigger = sheet });
    }
}
