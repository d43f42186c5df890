namespace Marigold.Game.Levels;

/// <summary>Making the mask: three ingredients go into the mortar, quick taps grind them, and the paste is poured out.</summary>
public sealed class Lv1YanMoGame : FinishingComponent
{
    const float StartDelay = 1, TapInterval = 0.2f, GrindStep = 0.15f, BarTime = 0.2f;
    const float HideDelay = 0.2f, PlateDelay = 0.5f, PourDelay = 0.8f, FinishDelay = 1;
    const string TapKey = "Click", GrindSound = "碰娃娃";

    /// <summary>The three ingredients, used in this order.</summary>
    public DragItem dragItem1, dragItem2, dragItem3;

    /// <summary>The mortar that is tapped; it carries the button.</summary>
    public ViewItemDisplay yanMoView;

    /// <summary>Hops once at each accepted tap.</summary>
    public UIJumpAnim jumpAnim;

    public ParticleEmitter liZi;

    /// <summary>The plate.</summary>
    public ViewItemDisplay panZiView;

    /// <summary>The pour out onto the plate.</summary>
    public DragItem daoChuDragItem;

    /// <summary>How far the grinding is, from 0 to 1.</summary>
    public float value;

    ViewItemDisplay View => Node.Need<ViewItemDisplay>();

    Button Mortar => yanMoView.Node.Need<Button>();

    public void Play()
    {
        View.Show();
        MySuperInvoke.Run(StartDelay, () =>
        {
            dragItem1.Play();
            dragItem1.finEvent.Listen(dragItem2.Play);
            dragItem2.finEvent.Listen(dragItem3.Play);
            dragItem3.finEvent.Listen(Part2);
            value = 0;
        });
    }

    /// <summary>The grinding: the mortar comes up with the shared bar at nothing.</summary>
    public void Part2()
    {
        yanMoView.Show();
        Mortar.Clicked.Listen(Click1Time);
        ProgressBar.Instance.ShowWithZero();
    }

    /// <summary>One tap on the mortar; taps closer together than a fifth of a second count once.</summary>
    public void Click1Time()
    {
        if (!LimitExec.Instance.IsUsable(TapKey, TapInterval, this)) return;
        liZi.Node.Active = true;
        liZi.Play();
        MyPlaySound.Play(GrindSound);
        value += GrindStep;
        ProgressBar.Instance.UpdateValue(value, BarTime);
        jumpAnim.PlayOneTime();
        if (value < 1) return;

        Mortar.Interactable = false;
        MySuperInvoke.Run(Ground());
    }

    /// <summary>The pour: the plate comes up and the paste is poured onto it.</summary>
    public void Part3()
    {
        panZiView.Show();
        MySuperInvoke.Run(PourDelay, () =>
        {
            daoChuDragItem.Play();
            daoChuDragItem.finEvent.Listen(Finish);
        });
    }

    public override void Finish() => MySuperInvoke.Run(FinishDelay, () =>
    {
        finEvent.Raise();
        View.Hide();
    });

    IEnumerable<float> Ground()
    {
        yield return HideDelay;

        ProgressBar.Instance.Hide(true);
        yanMoView.Hide();
        yield return PlateDelay;

        Part3();
    }
}
