namespace Marigold.Game.Levels;

/// <summary>Stirring by hand: the stick comes, the child rubs round, the mixture changes as it goes, and the stick leaves.</summary>
public sealed class JiaoBanCtrl : Component
{
    const float ControlDelay = 0.8f, LookTime = 0.1f, ReportDelay = 0.5f;

    /// <summary>The stirring stick.</summary>
    public BlenderAnim jiaoBanBangView;

    public RotatingTouchControl touchControl;

    /// <summary>Looks that come with stirring, and looks that go.</summary>
    public Node[] displayImgArray = [], hideImgArray = [];

    public readonly SceneEvent finEvent = new();

    public void Play()
    {
        jiaoBanBangView.Show();
        var control = touchControl;
        MySuperInvoke.Run(ControlDelay, control.Play);
    }

    /// <summary>The control is done.</summary>
    public void Finish()
    {
        jiaoBanBangView.Hide();
        MySuperInvoke.Run(ReportDelay, finEvent.Raise);
    }

    public void ValueChange(float value)
    {
        foreach (var look in displayImgArray) MyUGUI.Fade(look, value, LookTime);
        foreach (var look in hideImgArray) MyUGUI.Fade(look, 1 - value, LookTime);
    }

    protected override void OnFirstRun()
    {
        touchControl.ValueChangeEvent.Listen(ValueChange);
        touchControl.finEvent.Listen(Finish);
        foreach (var look in displayImgArray) MyUGUI.FadeImmediate(look, 0);
    }
}
