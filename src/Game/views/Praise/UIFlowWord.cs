namespace Marigold.Game.Views;

/// <summary>A word that rises, fades and is gone in three seconds.</summary>
public sealed class UIFlowWord : Component
{
    const float Rise = 500, RiseTime = 3, FadeDelay = 2.5f, FadeTime = 0.5f;

    public bool AutoPlay = true;

    public void Play()
    {
        Node.MoveTo(Node.Position + new Vector2(0, Rise * CoordinateConversion.UIDistance2World), RiseTime).Eased(Ease.Linear);
        MyUGUI.Fade(Node, 0, FadeTime)?.After(FadeDelay);
        Node.Destroy(RiseTime);
    }

    protected override void OnFirstRun()
    {
        if (AutoPlay) Play();
    }
}
