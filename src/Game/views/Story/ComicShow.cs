namespace Marigold.Game.Views;

/// <summary>A comic page: the picture comes in, then its words; the close button takes both away.</summary>
public sealed class ComicShow : Component
{
    const float TextDelay = 0.5f, ClickInterval = 1, PanelOutDelay = 0.5f, MessageDelay = 1;

    public MyMessage finMsg = new();

    /// <summary>The words, a panel of their own.</summary>
    public Node wenZiView;

    /// <summary>The node of the close button.</summary>
    public Node? wenZiViewCloseBtn;

    /// <summary>The game time of the last close taken.</summary>
    public float lastClickTime;

    ViewItemDisplay Panel => Node.GetOrAdd<ViewItemDisplay>();

    ViewItemDisplay TextPanel => wenZiView.GetOrAdd<ViewItemDisplay>();

    public void Play()
    {
        Panel.Show();
        MySuperInvoke.Run(TextDelay, () => TextPanel.Show());
    }

    public void CloseBtnClick()
    {
        if (Clock.Now < lastClickTime + ClickInterval) return;
        lastClickTime = (float)Clock.Now;
        MyPlaySound.PlayDef(SoundName.Btn);
        MySuperInvoke.Run(Closing());
    }

    /// <summary>Sets up a new page: a fading panel over the whole screen, with a close button over all of it if it has none.</summary>
    public void EditorInit()
    {
        var panel = Node.Get<ViewItemDisplay>() ?? Node.Add(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade });
        panel.displayAnimType = DisplayAnimType.Fade;
        MyUGUI.ToFullScreen(Node);
        if (!wenZiViewCloseBtn.IsAlive()) wenZiViewCloseBtn = FullScreenButton.Create(Node, "nextBtn").Node;
        else if (wenZiViewCloseBtn.Get<Button>() is null) FullScreenButton.Make(wenZiViewCloseBtn);
        wenZiView.OrNull()?.GetOrAdd<ViewItemDisplay>();
    }

    protected override void OnFirstRun() => wenZiViewCloseBtn?.Get<Button>()?.Clicked.Listen(CloseBtnClick);

    IEnumerable<float> Closing()
    {
        TextPanel.Hide();
        yield return PanelOutDelay;
        Panel.Hide();
        yield return MessageDelay - PanelOutDelay;
        finMsg.SendMessage();
    }
}
