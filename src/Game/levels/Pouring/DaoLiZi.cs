namespace Marigold.Game.Levels;

/// <summary>Powder pours: a cloud falls from the container, whose content shows pouring and thins, and the result appears.</summary>
public sealed class DaoLiZi : TrayPour
{
    const float TipTime = 0.5f;

    /// <summary>The content at rest, and while it pours.</summary>
    public Node? InsideIdleImage, InsidePouringImage;

    /// <summary>How much of the pouring look's alpha the pour uses up.</summary>
    public float AlphaChange = 1;

    /// <summary>The falling powder.</summary>
    public ParticleEmitter? OutsideParticle;

    public float pourTotalTime = 2;
    public string soundName = "倒面粉";
    public Node? showItem, hideItem;
    public MyMessage startMsg = new(), finMsg = new();
    public readonly SceneEvent startEvent = new(), finEvent = new();

    protected override float PourLength => pourTotalTime;

    public override void Play() => MySuperInvoke.Run(Pouring());

    /// <summary>Reports the pour's end; the scenes call it.</summary>
    public void Finish()
    {
        finMsg.SendMessage();
        finEvent.Raise();
    }

    // The powder that is in the air leaves with the tool.
    protected override void Rest()
    {
        GameObjectTools.SetActive(OutsideParticle, false);
        var same = InsidePouringImage == InsideIdleImage;
        if (InsideIdleImage is not null) MyUGUI.FadeImmediate(InsideIdleImage, 1);
        if (!same) MyUGUI.FadeImmediate(InsidePouringImage, 0);
    }

    IEnumerable<float> Pouring()
    {
        MyPlaySound.Play(soundName);
        ParticleManager.Play(OutsideParticle);
        MyUGUI.Fade(InsideIdleImage, 0, TipTime);
        MyUGUI.Fade(InsidePouringImage, 1, TipTime);
        yield return TipTime;

        startMsg.SendMessage();
        startEvent.Raise();
        MyUGUI.Fade(InsidePouringImage, 1 - AlphaChange, pourTotalTime);
        if (showItem is not null) ParticleManager.SmallSuccess(showItem, withSound: true, withDisplay: true);
        MyUGUI.Fade(hideItem, 0, TipTime);
    }
}
