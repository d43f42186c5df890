namespace Marigold.Game.Views;

/// <summary>Hops in place, again and again, with a sound and a puff of particles at each landing if it has them.</summary>
public sealed class UIJumpAnim : Component
{
    public float durationMin = 1, durationMax = 1;

    /// <summary>Jump height in local units.</summary>
    public float jumpPower = 15;

    public bool autoStart = true, isLoop = true;

    /// <summary>The jump in the air.</summary>
    public Tween? tweener;

    /// <summary>An effect made at each landing.</summary>
    public Node? startLiZiPrefab;

    /// <summary>Where the landing effect appears.</summary>
    public Node? liZiExportPos;

    /// <summary>Empty: no sound.</summary>
    public string jumpSoundName = "";

    // Where the jump in the air took off, which is where it comes down.
    Vector2 ground;
    bool landingEarly;

    public void Play()
    {
        if (tweener is { IsRunning: true } running)
        {
            landingEarly = true;
            running.Kill(complete: true);
            landingEarly = false;
        }
        MyPlaySound.Play(jumpSoundName, 0);
        tweener = Jump(Node.LocalPosition).Then(Landed);
    }

    public void Stop() => tweener?.Kill();

    /// <summary>One silent jump that leads to nothing; from mid-air it comes down where the interrupted jump took off.</summary>
    public void PlayOneTime()
    {
        var landing = tweener is { IsRunning: true } ? ground : Node.LocalPosition;
        tweener?.Kill();
        tweener = Jump(landing);
    }

    protected override void OnFirstRun()
    {
        if (autoStart) Play();
    }

    Tween Jump(Vector2 landing)
    {
        ground = landing;
        return Node.JumpLocalTo(landing, jumpPower, 1, LoopLegs.Draw(durationMin, durationMax));
    }

    void Landed()
    {
        if (isLoop && !landingEarly) Play();
        if (startLiZiPrefab is null) return;
        var puff = GameObjectTools.CreateEntity(startLiZiPrefab, Node.Parent?.Parent);
        if (liZiExportPos is not null) puff.Position = liZiExportPos.Position;
        puff.Get<ParticleEmitter>()?.Play();
    }
}
