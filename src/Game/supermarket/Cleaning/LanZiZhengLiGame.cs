namespace Marigold.Game.Supermarket;

/// <summary>The basket-tidying chore: the child drags the goods into the basket, where they appear one by one, in order.</summary>
/// <remarks>Its node's UI group keeps it unseen until the hub readies it, and untouchable until it is played.</remarks>
public sealed class LanZiZhengLiGame : Component
{
    const float EffectDelay = 1;

    /// <summary>The tidy goods in the basket, revealed one per good placed, in this order.</summary>
    public Node[] displays = [];

    /// <summary>How many of <see cref="displays"/> are revealed.</summary>
    public int index;

    /// <summary>The goods to drag, each used once.</summary>
    public DragItemTrigger1Time[] dragItems = [];

    /// <summary>Hints that show while no finger is down.</summary>
    public ShowWhenUnTouch[] tiShiArray = [];

    public readonly SceneEvent finEvent = new();

    /// <summary>Shows the basket, which can't be played yet.</summary>
    public void Init()
    {
        Node.Active = true;
        MyUGUI.FadeImmediate(Node, 1);
        MyUGUI.Ray(Node, false);
    }

    public void Play()
    {
        MyUGUI.Ray(Node, true);
        foreach (var good in dragItems)
        {
            good.triggerEvent.Unlisten(AddScore);
            good.triggerEvent.Listen(AddScore);
            good.Play();
        }
        foreach (var hint in tiShiArray) hint.Play();
    }

    /// <summary>A good was placed: the next picture of the basket appears.</summary>
    public void AddScore()
    {
        if (index < displays.Length) ParticleManager.SmallSuccess(displays[index], withSound: true, withDisplay: true);
        else Log.Error($"{Node.Name}: more goods than pictures in the basket.");
        index++;
        if (index == dragItems.Length) Finish();
    }

    public void Finish()
    {
        finEvent.Raise();
        MySuperInvoke.Run(EffectDelay, () =>
        {
            ParticleManager.BigSuccess();
            MyPlaySound.SmallSuccess();
        });
    }

    protected override void OnCreated() => MyUGUI.FadeWithRay(Node, 0, 0);

    protected override void OnFirstRun()
    {
        foreach (var picture in displays) MyUGUI.FadeImmediate(picture, 0);
    }
}
