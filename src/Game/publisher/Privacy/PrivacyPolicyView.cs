namespace Marigold.Game.Publisher;

/// <summary>The first-run privacy consent: the game stands still until the policy is accepted, and refusing quits.</summary>
public sealed class PrivacyPolicyView : Component
{
    const float FrozenScale = 0.0001f, CloseDelay = 0.1f;

    public Button comitBtn, cancelBtn, linkBtn;

    /// <summary>Off, the dialog passes at once.</summary>
    public bool isUsePrivacyPolicy = true;

    /// <summary>The dialog's root.</summary>
    public Node privacyPolicyGO;

    /// <summary>The dialog's panel.</summary>
    public Node content;

    readonly string PrivacyConsentKey = "Privacy consent";

    public void Show() => Node.GetOrAdd<ViewItemDisplay>().ShowImmediately();

    public void Hide() => Node.GetOrAdd<ViewItemDisplay>().HideImmediately();

    public void Next()
    {
        Clock.Scale = 1;
        content.Active = false;
        MyADManager.Live?.HonorInitEnd();
        CallLater(nameof(Close), CloseDelay);
    }

    /// <summary>Forgets everything the game has stored, the consent with it.</summary>
    public void ClearSave() => Preferences.DeleteAll();

    protected override void OnFirstRun()
    {
        Clock.Scale = FrozenScale;
        comitBtn.Clicked.Listen(Agree);
        cancelBtn.Clicked.Listen(() => Machine.Current.Quit());
        linkBtn.Clicked.Listen(() => YinSiZhengCe_GuoNeiView.Existing?.Show());
        if (Preferences.Has(PrivacyConsentKey) || !isUsePrivacyPolicy) Next();
        else Show();
    }

    void Agree()
    {
        Preferences.Set(PrivacyConsentKey, 1);
        Next();
    }

    void Close() => privacyPolicyGO.Active = false;
}
