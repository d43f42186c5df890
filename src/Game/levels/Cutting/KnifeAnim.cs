namespace Marigold.Game.Levels;

/// <summary>A knife's swish: a sound and a spray of sparks, at most one every quarter second.</summary>
public sealed class KnifeAnim : FinishingComponent
{
    const float Interval = 0.25f;
    const string SwishSound = "shua", PlayKey = "Play";

    /// <summary>Not read; the scenes set it.</summary>
    public UIMovePath? movePath;

    public ParticleEmitter liZi;

    public void Init() => liZi.Node.Active = false;

    public void Play()
    {
        if (!LimitExec.Instance.IsUsable(PlayKey, Interval, this)) return;
        MyPlaySound.Play(SwishSound);
        liZi.Node.Active = true;
        liZi.Play();
    }

    protected override void OnFirstRun() => Init();
}
