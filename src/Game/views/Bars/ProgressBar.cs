namespace Marigold.Game.Views;

/// <summary>The bar that fills while the child works at a step: shown at zero, filled bit by bit, and hidden when the step is done.</summary>
/// <remarks>Its node also carries the <see cref="ViewItemDisplay"/> that shows and hides it.</remarks>
public class ProgressBar : Component
{
    static ProgressBar? instance;

    /// <summary>Left unset by the variant that fills a picture instead.</summary>
    public Slider? slider;

    /// <summary>The sparkles below the bar that play while it shows; gathered when the bar first runs.</summary>
    public ParticleEmitter[] particleSystems = [];

    /// <summary>Makes this the scene's <see cref="Instance"/> when it is created.</summary>
    public bool IsInstance;

    public bool isShowing;

    /// <summary>The last fill started by <see cref="UpdateValue"/>.</summary>
    public Tween? tweener;

    /// <summary>The scene's shared bar, which the hands-on steps of every game fill.</summary>
    /// <remarks>After a scene change it is the old scene's bar until a new one registers.</remarks>
    public static ProgressBar Instance => instance ?? throw new InvalidOperationException("No progress bar has registered as the shared one.");

    /// <summary>The scene's shared bar, or none when no bar has registered or it has gone with its scene.</summary>
    public static ProgressBar? Current => instance.OrNull();

    ViewItemDisplay View => Node.Need<ViewItemDisplay>();

    /// <summary>Shows the bar and its sparkles; false, doing nothing, when it shows already.</summary>
    public virtual bool Show()
    {
        if (isShowing) return false;
        isShowing = true;
        View.Show();
        foreach (var emitter in particleSystems.Where(Liveness.IsAlive))
        {
            emitter.Node.Active = true;
            emitter.Enabled = true;
            emitter.Play();
        }
        return true;
    }

    public virtual void ShowWithZero()
    {
        slider?.KillTweens();
        slider?.Value = 0;
        Show();
    }

    /// <summary>Stops the fill where it stands.</summary>
    public virtual void Stop() => slider?.KillTweens();

    /// <summary>Fills to a value at an even pace; a fill that is still running goes on alongside.</summary>
    public virtual void UpdateValue(float value, float duration) => tweener = slider?.SlideTo(value, duration).Eased(Ease.Linear);

    /// <param name="check">Asks the panel to hide only while it shows.</param>
    public virtual void Hide(bool check)
    {
        tweener?.Kill();
        if (!isShowing) return;
        isShowing = false;
        View.Hide(check);
        foreach (var emitter in particleSystems.Where(Liveness.IsAlive))
        {
            emitter.Stop();
            emitter.Node.Active = false;
        }
    }

    /// <summary>Fills from nothing to full over the time, and hides then.</summary>
    public virtual void Show(float time)
    {
        ShowWithZero();
        UpdateValue(1, time);
        MySuperInvoke.Run(time, () => this.OrNull()?.FullThenHide());
    }

    // The hide comes on the frame before the fill would have ended.
    void FullThenHide()
    {
        tweener?.Kill(complete: true);
        Hide(false);
    }

    protected override void OnCreated()
    {
        if (IsInstance) instance = this;
    }

    // The bar's own node is left out: switching it off with the sparkles would take the bar away too.
    protected override void OnFirstRun() =>
        particleSystems = [.. Node.Children.SelectMany(child => child.AllInChildren<ParticleEmitter>(includeInactive: true))];
}
