namespace Marigold.Game.Supermarket;

/// <summary>One fly of the swatting game: it buzzes across the screen once, and a swat knocks it out for a point.</summary>
/// <remarks>A child of it floats it up and down, and another carries its <see cref="GhostChuiZiAnim"/>.</remarks>
public sealed class GhostItemCtrl : Component
{
    const float BuzzInterval = 1, DieTime = 1, EscapeWait = 2, EscapeFade = 1, GoneInFade = 0.6f;
    static readonly Vector3 Mirrored = new(0, 180, 0);

    /// <summary>The part that travels.</summary>
    public Node moveItem;

    /// <summary>The picture, mirrored when the fly heads left.</summary>
    public Node display;

    /// <summary>Its children are the looks, one of which is shown.</summary>
    public Node? before;

    /// <summary>Set by the game before <see cref="Play"/>.</summary>
    public Node startPos, endPos;

    /// <summary>Seconds of one crossing.</summary>
    public float moveTime = 10;

    /// <summary>Flying and buzzing.</summary>
    public bool isActive;

    /// <summary>Swatted.</summary>
    public bool isDead;

    /// <summary>The way out when the fly bites.</summary>
    public UIMovePath? movePath;

    public readonly SceneEvent finEvent = new();

    Tween? flight;
    bool ranOnce;

    UIMoveAnim? Float => Node.InChildren<UIMoveAnim>(includeInactive: true);

    Node? Target => Node.InChildren<GhostChuiZiAnim>(includeInactive: true)?.Node;

    public void Play()
    {
        (isActive, isDead) = (true, false);
        // A fresh copy's float starts by itself when it first runs, from its resting place; started before, it would drift.
        if (Float is { } hover && (ranOnce || !hover.AutoStart)) hover.Play();
        moveItem.Position = startPos.Position;
        flight = moveItem.MoveTo(endPos.Position, moveTime).Eased(Ease.Linear).Then(Arrived);
        display.Angles = endPos.Position.X > startPos.Position.X ? Vector3.Zero : Mirrored;
    }

    public void AnimStop()
    {
        Float?.Stop();
        flight?.Kill();
    }

    /// <summary>The swat lands: the fly fades, a score mark flies off, and a second later the point counts.</summary>
    public void BeAttacked()
    {
        isDead = true;
        MyUGUI.Fade(Node, 0, DieTime);
        MyPlaySound.Play("打鬼");
        GhostGame.Existing?.GhostBeAttackedEffect(moveItem);
        MySuperInvoke.Run(DieTime, () =>
        {
            if (!this.IsAlive()) return;
            Node.Destroy();
            GhostGame.Existing?.AddScore();
        });
    }

    /// <summary>The fly bites and escapes along its path, counting for nothing.</summary>
    public void Attack()
    {
        if (Target is { } target) GhostGame.Existing?.PetBeAttacked(target);
        AnimStop();
        MyPlaySound.Play("5鬼魂");
        isActive = false;
        display.Angles = Vector3.Zero;
        movePath?.Move();
        MySuperInvoke.Run(EscapeWait, () =>
        {
            if (!this.IsAlive()) return;
            MyUGUI.Fade(Node, 0, EscapeFade);
            Node.Destroy(GoneInFade);
        });
    }

    public void Finish() => finEvent.Raise();

    protected override void OnFirstRun()
    {
        ranOnce = true;
        if (before is { Children: { Count: > 0 } looks }) GameObjectTools.SetActive(looks, Dice.Roll(0, looks.Count));
    }

    protected override void OnFrame()
    {
        if (isActive && !isDead && LimitExec.Instance.IsUsable("Sound", BuzzInterval, this)) MyPlaySound.Play("苍蝇嗡");
    }

    void Arrived()
    {
        if (isDead) return;
        if (Target is { } target) GhostGame.Existing?.Forget(target);
        Node.Destroy();
    }
}
