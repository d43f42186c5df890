namespace Marigold.Tests;

public class StartSceneTests : StageTest
{
    /// <summary>The button of the language that is on is lit and the other dimmed, and they change over when the other is tapped.</summary>
    [Fact]
    public void TheLanguageButtonsShowWhichLanguageIsOn()
    {
        MyAppLanguage.Instance.Set(MyAppLanguageType.Chinese);
        Host.Begin("Start");
        Host.Run(1);
        (float english, float chinese) Lit() => (UIGroup.AlphaOf(Stage.Find("English")!), UIGroup.AlphaOf(Stage.Find("Chinese")!));
        Assert.Equal((ChosenLanguage.Dimmed, 1f), Lit());

        Host.Tap(Stage.Find("English")!);
        Assert.Equal((1f, ChosenLanguage.Dimmed), Lit());
        // The title starts again in the new language, and its buttons still tell which is on.
        Assert.True(Host.RunUntil(() => !MySceneLoader.SceneLoaderInstance!.Loading, 5));
        Host.Run(1);
        Assert.Equal((1f, ChosenLanguage.Dimmed), Lit());
    }
}
