namespace Marigold.Game.Levels;

/// <summary>One falling item of the tapping game: it drops to the bottom line unless the child taps it first.</summary>
public sealed class DropClickItem : FinishingComponent
{
    const float LandFadeTime = 0.5f, TapFadeTime = 0.25f, TapRemoveTime = 0.5f;
    const string LandSound = "碰娃娃";

    /// <summary>Seconds from the start place to the bottom line.</summary>
    public float flyTime = 3;

    Tween? fall;

    public void Play(float targetPosY)
    {
        Node.Need<Button>().Clicked.Listen(Click);
        fall = Node.MoveYTo(targetPosY, flyTime).Eased(Ease.Linear).Then(Land);
    }

    public void Click()
    {
        // A game switched off counts nothing; asking for the instance then would make a blank one.
        if (DropClickGame.Existing is { } game)
        {
            game.AddEffect(Node.Position);
            game.AddScore();
        }
        Cancel();
        MySuperInvoke.Run(TapRemoveTime, () =>
        {
            if (!this.IsAlive()) return;
            Node.Active = false;
            Node.Destroy();
        });
    }

    public void Cancel()
    {
        fall?.Kill();
        MyUGUI.FadeWithRay(Node, 0, TapFadeTime);
    }

    // A landed item keeps its touches: a late tap still counts as a hit.
    void Land()
    {
        MyUGUI.Fade(Node, 0, LandFadeTime);
        MyPlaySound.Play(LandSound);
        DropClickGame.Existing?.AddFailScore();
    }
}
