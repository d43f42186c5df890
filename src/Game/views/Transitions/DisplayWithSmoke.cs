namespace Marigold.Game.Views;

/// <summary>A puff of smoke with a magic sound, behind which an object appears or disappears.</summary>
public sealed class DisplayWithSmoke : Component
{
    const float FadeDelay = 1, FadeTime = 0.2f, MessageDelay = 2;

    /// <summary>The object that appears or disappears.</summary>
    public Node targetTran;

    /// <summary>Sent when the puff is over.</summary>
    public MyMessage finMsg;

    public ParticleEmitter smokeParticle;

    public void SmokeShow() => Puff(1);

    public void SmokeHide() => Puff(0);

    public void ShowSmokeParticle()
    {
        MyPlaySound.Play("光魔法");
        smokeParticle.Node.Active = false;
        smokeParticle.Node.Active = true;
        smokeParticle.Play();
    }

    void Puff(float alpha)
    {
        ShowSmokeParticle();
        Scheduler.After(FadeDelay, () => MyUGUI.Fade(targetTran, alpha, FadeTime));
        Scheduler.After(MessageDelay, () => finMsg.SendMessage());
    }
}
