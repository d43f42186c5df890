namespace Marigold.Game.Views;

/// <summary>The level-complete view: it comes in with a fanfare and sparkles, and its button leads on to the next scene.</summary>
public sealed class VictoryView : Component
{
    const string Fanfare = "通关", LongFanfare = "成功通关";

    /// <summary>The view made last; it may be a destroyed one until the next scene makes its own.</summary>
    public static VictoryView? Instance;

    /// <summary>The celebration effects, off until the view shows.</summary>
    public Node[] particles = [];

    public string nextSceneName = "Map";

    /// <summary>The continue button.</summary>
    public Button nextBtn;

    public void Victory()
    {
        FollowPhotoMode();
        Node.Need<ViewDisplay>().Show();
        PlaySound();
        foreach (var particle in particles.Where(Liveness.IsAlive))
        {
            particle.Active = true;
            particle.Get<ParticleEmitter>()?.Play();
        }
    }

    /// <summary>Opens photo mode in place of the view, which waits for photo mode to close.</summary>
    public void VictoryWithSrceenShotModel()
    {
        FollowPhotoMode();
        (ScreenShotManager.Instance ?? throw new InvalidOperationException("This scene has no photo mode.")).Show();
    }

    public void Stop()
    {
        Node.Need<ViewDisplay>().Hide();
        // The view plays the short fanfare; the long one may come from the scene.
        MyPlaySound.Stop(LongFanfare);
        MyPlaySound.Stop(Fanfare);
        SetParticles(false);
    }

    public void PlaySound() => MyPlaySound.Play(Fanfare);

    public void ToMap() => MySceneLoader.LoadScene(nextSceneName);

    protected override void OnCreated() => Instance = this;

    protected override void OnFirstRun()
    {
        SetParticles(false);
        nextBtn.Clicked.Listen(ToMap);
    }

    void FollowPhotoMode() => Node.Get<DisplayWithSS>()?.IsActive = true;

    void SetParticles(bool on)
    {
        foreach (var particle in particles) GameObjectTools.SetActive(particle, on);
    }
}
