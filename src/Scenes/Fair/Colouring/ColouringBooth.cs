namespace Marigold.Scenes;

/// <summary>The fair's colouring booth: an ice cream painted from the paint pots on the easel, then a picture coloured in with a brush.</summary>
public static class ColouringBooth
{
    public const string Name = "Colouring";

    public static Node Build()
    {
        var bucket = IceCream.Build(out var paint);
        var page = ColouringPage.Build(out var pictures, out var brush);
        var victory = VictoryPanel.Build(FairScene.Name);
        paint.finEvent.Listen(() =>
        {
            pictures.Play();
            pictures.ChangeImage(0);
            brush.Play();
        });
        pictures.finEvent.Listen(victory.InChildren<VictoryView>()!.Victory);

        var game = Spot("GameManager").With(new MyGameStart { myMessage = new(bucket, nameof(paint.Play), nameof(YouQiTongGame)) });
        var room = Sheet("Room", Picture("Fair/Colouring/studio").Stretched(), Picture("Fair/Colouring/easel").Named("Easel").Sized(874, 943).At(0, -40));
        return Canvas(Name, room, bucket, page, SharedBar.Build(), Buttons.Home(), SettingsFan.Build(), victory, Effects.Registry(), HintLayer.Build(), game)
            .With(new PlayBGMusic { BGMusic = Tunes.Levels });
    }
}
