/*
 * On first run the prompt hides itself, counts this opening in the stored preferences and fades in
 * when the count divides by four. Once rated, or where rating isn't offered, it stops before
 * counting or wiring buttons.
 */
namespace Marigold.Game.Publisher;

/// <summary>The prompt that asks the child to rate the game, every fourth time its scene opens, until they do.</summary>
public sealed class RateUsCtrl : Component
{
    const string RatedKey = "RateUs1Time", OpeningsKey = "MapLoadTime";
    const int EveryOpening = 4;
    const float FadeSeconds = 0.5f, ThanksSeconds = 1;

    /// <summary>Rate now.</summary>
    public Button comitBtn;

    /// <summary>Not now.</summary>
    public Button cancelBtn1, cancelBtn2;

    public void Show() => MyUGUI.FadeWithRay(Node, 1, FadeSeconds);

    public void Hide() => MyUGUI.FadeWithRay(Node, 0, FadeSeconds);

    public void CommitClick()
    {
        // Stored on the press itself, whether or not a rating follows.
        Preferences.Set(RatedKey, 1);
        LikeBtn.Click2();
        CallLater(nameof(Hide), ThanksSeconds);
    }

    /// <summary>
    /// The openings count stays, so the rhythm carries on from there.
    /// </summary>
    public void ClearSave() => Preferences.Delete(RatedKey);

    protected override void OnFirstRun()
    {
        Node.GetOrAdd<UIGroup>();
        MyUGUI.FadeWithRay(Node, 0, 0);
        if (Preferences.Has(RatedKey) || !LikeBtn.IsOffered) return;
        Wire(comitBtn, CommitClick);
        Wire(cancelBtn1, Hide);
        Wire(cancelBtn2, Hide);
        var openings = Preferences.GetInt(OpeningsKey) + 1;
        Preferences.Set(OpeningsKey, openings);
        // Openings 4 and 8 show it; 5 leaves a remainder of 1 and doesn't.
        if (openings % EveryOpening == 0) Show();
    }

    static void Wire(Button button, Action action) => button.Clicked.Listen(() =>
    {
        MyPlaySound.Play("click_btn");
        action();
    });
}
