namespace Marigold.Game.Views;

/// <summary>What a pressed button does for the child: it rests a moment, sounds, squashes and springs back, and may sparkle.</summary>
/// <remarks>Presses come from the node's button, or from a press relay when it has none.</remarks>
public abstract class ClickFeedback : Component
{
    const float BindDelay = 0.1f, Debounce = 0.5f, SquashTime = 0.2f, ReturnTime = 0.1f;
    const string SmallSuccess = "SmallSuccess";

    public bool useScale = true;

    /// <summary>Played on an accepted press.</summary>
    public string clickSoundName = "ok";

    /// <summary>The effect of an accepted press; empty plays none.</summary>
    public string particleName = "";

    /// <summary>Real seconds for which the button takes no presses after each press; 0 or less, never.</summary>
    public float disableTime = 0.5f;

    /// <summary>Game time of the last accepted press.</summary>
    public float lastClickTime = float.MinValue;

    /// <summary>What squashes, how far, and the scale it returns to.</summary>
    protected abstract (Node Target, Vector2 Squashed, Vector2 Back) Squash { get; }

    public void BtnClick()
    {
        if (disableTime > 0 && Node.Get<Button>() is { } button)
        {
            button.Interactable = false;
            // The rest is the finger's, not the game's: a button on a dialog over a game slowed to a standstill must wake too.
            Tween.Pause(this, disableTime).InRealTime().Then(() => button.Interactable = true);
        }

        var now = (float)Clock.Now;
        if (lastClickTime + Debounce > now) return;
        lastClickTime = now;
        Accepted();
        MyPlaySound.Play(clickSoundName, 0);
        if (useScale)
        {
            var (target, squashed, rest) = Squash;
            target.ScaleTo(squashed, SquashTime).Then(() => target.ScaleTo(rest, ReturnTime));
        }
        if (particleName == SmallSuccess) ParticleManager.SmallSuccess(Node);
        else if (particleName != "") ParticleManager.Instance.Show(Node.Position, particleName, null, false);
    }

    public void InitInvoke()
    {
        if (Node.Get<Button>() is { } button) button.Clicked.Listen(BtnClick);
        else Node.GetOrAdd<PointerDown>().trigger.Listen(BtnClick);
    }

    /// <summary>Tells listeners of an accepted press, for those that have any.</summary>
    protected virtual void Accepted() { }

    protected override void OnFirstRun() => CallLater(nameof(InitInvoke), BindDelay);
}
