namespace Marigold.Game.Frame;

/// <summary>The small view in which the child picks a language; a finger held on it for five seconds shows the publisher's own advert.</summary>
public sealed class MyLanguageSelectPack : Component
{
    const float HoldSeconds = 5;

    /// <summary>The selection view.</summary>
    public Node view;

    public Button showBtn, closeBtn;
    public bool isShowing;

    /// <summary>Game seconds that the finger has been down.</summary>
    public float touchTime;

    public void ShowView()
    {
        view.Active = true;
        isShowing = true;
    }

    public void HideView()
    {
        view.Active = false;
        isShowing = false;
    }

    protected override void OnCreated() => view.Active = false;

    protected override void OnFirstRun()
    {
        showBtn.Clicked.Listen(ShowView);
        closeBtn.Clicked.Listen(HideView);

        var language = MyAppLanguage.Instance;
        if (MyADManager.Live?.aDType == MyADManager.ADType.HonorHaiWai || language.HasKey()) return;
        language.Set(language.Get() == MyAppLanguageType.Chinese ? MyAppLanguageType.Chinese : MyAppLanguageType.English);
        MyLanguageEvent.UpdateValue();
    }

    protected override void OnFrame()
    {
        if (!isShowing) return;
        if (Finger.TouchCount == 0)
        {
            touchTime = 0;
            return;
        }

        Log.Info($"{nameof(Finger.TouchCount)}插页准备");
        touchTime += Clock.Delta;
        if (touchTime < HoldSeconds) return;
        touchTime = 0;
        if (MyADManager.Live?.aDType is MyADManager.ADType.Honor or MyADManager.ADType.HonorHaiWai) BWInterAD.Instance?.Show();
    }
}
