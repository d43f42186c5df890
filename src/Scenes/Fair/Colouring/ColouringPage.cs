namespace Marigold.Scenes;

/// <summary>The colouring page: three pictures to choose on the right, the brush on the left, and the picture on the easel
/// colouring in wherever the brush goes.</summary>
public static class ColouringPage
{
    public static readonly string[] Pictures = ["balloon", "fish", "flower"];

    const float PictureScale = 1.2f, ChoiceGap = 230, ChoicesX = 720;

    /// <summary>The brush's radius, in pixels of a picture.</summary>
    const int Reach = 56;

    /// <summary>Share of a picture's box to cover: its corners are empty, and a child soon tires.</summary>
    const float Enough = 0.45f;

    /// <param name="brushSteps">Arms the brush once the page is open.</param>
    public static Node Build(out MulImageChangeCreater page, out UIInteractiveManager brushSteps)
    {
        var sheets = Pictures.Select(Sheet).ToArray();
        var choices = Pictures.Select((picture, i) => Choice(picture).At(ChoicesX, ChoiceGap - i * ChoiceGap)).ToArray();
        var tip = Spot("Tip").At(-78, -99);
        var brush = Picture("Fair/Colouring/brush").Named("Brush").Wide(190).Holding(tip).Touchable();
        brush.With(new FollowMouse
        {
            InteractiveItem = brush, followStartType = FollowStartType.ClickStart, NotCancel = true, isTriggerCheck = true, Point = tip,
            targetTriggers = sheets, triggerSound = "shua", ShakeWhenWait = true,
        });
        var steps = Spot("BrushSteps", brush).With(new UIInteractiveManager { AutoPlayFirst = false, ShakeWhenDisable2 = false }, out brushSteps);
        var done = Buttons.Round("PageDoneBtn", "ok", 180).At(700, -430).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale }, out var doneView);

        var choose = Spot("Choices", choices).Stretched().With(new ViewItemDisplay());
        var holder = Spot("BrushPlace", steps).At(-700, 0).With(new ViewItemDisplay());
        page = new MulImageChangeCreater
        {
            imageSelectView = choose, dragItemParent = holder, imageSelectArray = choices,
            imageDisplayArray = [.. sheets.Select(sheet => sheet.Need<ImageChange2>())],
        };
        var creater = page;
        page.completionEvent.Listen(() => doneView.Show());
        done.Need<Button>().Clicked.Listen(() =>
        {
            doneView.Hide();
            creater.Finish();
        });
        return Spot("Page", Spot("Pictures", sheets).At(0, -30), choose, holder, done).Stretched().With(page);
    }

    // The plain picture lies under a clear sheet that the brush paints on; the coloured one shows through the paint.
    static Node Sheet(string picture)
    {
        var art = Art.Get($"Fair/Colouring/{picture}-colour");
        var paint = new Node("Paint") { Size = art.Size }.With(new Picture { TakesPresses = false }, out var shown)
            .With(new Mask { ByPicture = true, ShowsPicture = false }).Holding(Picture(art).Stretched());
        return new Node(picture) { Size = art.Size }.Scaled(PictureScale)
            .With(new ImageChange2
            {
                width = (int)art.Size.X, height = (int)art.Size.Y, completionStandard = Enough, drawRange = Reach, showProgressBar = true, displayImg = shown,
            })
            .With(new TriggerActivation(), new BoxZone { Size = art.Size })
            .Holding(Picture($"Fair/Colouring/{picture}-blank").Stretched(), paint.Stretched())
            .Off();
    }

    static Node Choice(string picture) =>
        Spot($"Choose-{picture}", Picture("Kit/Panels/panel").Named("Card").Sized(200, 200), Picture($"Fair/Colouring/{picture}-colour").Wide(160))
            .Sized(200, 200).Touchable();
}
