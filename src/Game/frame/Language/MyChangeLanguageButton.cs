namespace Marigold.Game.Frame;

/// <summary>A button that switches the game into one language and starts the scene again in it.</summary>
public sealed class MyChangeLanguageButton : Component
{
    public MyLanguageType languageType;

    public void Play()
    {
        MyAppLanguage.Instance.Set(languageType == MyLanguageType.Chinese ? MyAppLanguageType.Chinese : MyAppLanguageType.English);
        MyLanguageEvent.UpdateValue();
        MySceneLoader.ReStart();
    }

    protected override void OnFirstRun() => Node.Need<Button>().Clicked.Listen(Play);
}
