namespace Marigold.Game.Frame;

/// <summary>Something in a scene that differs by language: it follows the choice when it first runs and whenever the language changes.</summary>
public abstract class MyLocalizationItemBase : Component
{
    public virtual void OnEvent(MyLanguageEvent eventType)
    {
        if (eventType.EventName == "UpdateValue") UpdateValue();
        Log.Info($" Receive message: {eventType.EventName}");
    }

    public virtual void UpdateValue() => UpdateValue(MyAppLanguage.Instance.Get());

    public virtual void UpdateValue(MyAppLanguageType type) { }

    protected override void OnFirstRun()
    {
        ran = true;
        UpdateValue();
    }

    protected override void OnEnabled()
    {
        StartListening();
        // While switched off it heard no change of language: it catches up as it comes back.
        if (ran) UpdateValue();
    }

    bool ran;

    protected override void OnDisabled() => StopListening();

    protected virtual void StartListening() => EventBus.Listen<MyLanguageEvent>(OnEvent);

    protected virtual void StopListening() => EventBus.Unlisten<MyLanguageEvent>(OnEvent);
}
