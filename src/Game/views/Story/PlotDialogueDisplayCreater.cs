namespace Marigold.Game.Views;

/// <summary>A page of the story over the whole screen: backgrounds, characters and bubbles, a bubble a tap or by itself.</summary>
/// <remarks>Every background, character, bubble and the next button is a panel of its own; this only times them.</remarks>
public sealed class PlotDialogueDisplayCreater : Component
{
    const string AutoPlayKey = "AutoPlay";
    const float FirstTextDelay = 1, ClickInterval = 1, SwapTime = 1, TextsOutTime = 0.5f, CharsOutTime = 1, BGsOutTime = 0.5f;

    /// <summary>The characters stay on screen when the panel closes.</summary>
    public bool peopleStay;

    /// <summary>The backgrounds show from the start; off, they come with <see cref="Play"/>.</summary>
    public bool bgDisplay = true;

    /// <summary>The bubbles go on by themselves, and the next button is switched off.</summary>
    public bool isAutoPlay;

    public float autoPlayWaitTime = 1.5f;

    public MyMessage finMsg = new();

    /// <summary>Raised right after <see cref="finMsg"/>.</summary>
    public readonly SceneEvent finEvent = new();

    public List<Node> characters = [];

    /// <summary>The bubbles, in the order they are told.</summary>
    public List<Node> texts = [];

    public List<Node> bgs = [];

    /// <summary>The clear button over the whole screen; its node is a panel too.</summary>
    public Button nextBtn;

    /// <summary>The bubble that comes next.</summary>
    public int index { get; private set; }

    /// <summary>The game time of the last advance taken; a second ahead while a bubble is being swapped.</summary>
    public float lastClickTime { get; private set; } = float.MinValue;

    public bool isPlaying { get; private set; }

    UIGroup Group => Node.GetOrAdd<UIGroup>();

    ViewItemDisplay NextPanel => PanelOf(nextBtn.Node);

    /// <summary>Whether a name begins with one of the keys, as written or in lower case; the keys are tried in order.</summary>
    public static bool StartWith(string name, string[] keys) => keys.Any(key =>
        name.StartsWith(key, StringComparison.Ordinal) || name.StartsWith(key.ToLowerInvariant(), StringComparison.Ordinal));

    /// <summary>Opens the panel and starts on the first bubble, also when it is played again.</summary>
    public void Play()
    {
        // An earlier close that is still under way must not end this telling.
        CancelCalls();
        isPlaying = true;
        if (isAutoPlay) LimitExec.Instance.IsUsable(AutoPlayKey, autoPlayWaitTime, this);
        (Group.Alpha, Group.BlocksTouches) = (1, true);
        index = 0;
        if (!bgDisplay) bgs.ForEach(bg => PanelOf(bg).Show());
        characters.ForEach(character => PanelOf(character).Show());

        if (texts.Count > 0)
        {
            MyPlaySound.Play("daojuchuxian");
            CallLater(nameof(ShowNextText), characters.Count > 0 ? FirstTextDelay : 0);
        }
        else NextPanel.Show(checkIsShowing: true);
    }

    /// <summary>One advance: takes the bubble on show down, and brings the next up a second later.</summary>
    public void ShowNextText()
    {
        if (!isPlaying || lastClickTime + ClickInterval > Clock.Now) return;
        MyPlaySound.Play("dianji");
        lastClickTime = (float)Clock.Now;
        if (HideItem(index - 1))
        {
            lastClickTime += SwapTime;
            CallLater(nameof(ShowItem), SwapTime);
        }
        else ShowItem();

        // The last advance may have closed the panel, and a closed panel keeps its button down.
        if (isPlaying) NextPanel.Show(checkIsShowing: true);
    }

    /// <summary>Shows the next bubble, or closes the panel when none is left.</summary>
    public void ShowItem()
    {
        if (!isPlaying) return;
        if (index >= texts.Count)
        {
            Stop();
            return;
        }
        PanelOf(texts[index]).Show();
        MyPlaySound.Play("chuxian");
        index++;
    }

    /// <summary>Takes a bubble down if it is on show.</summary>
    public bool HideItem(int itemIndex)
    {
        if (itemIndex < 0 || itemIndex >= texts.Count || !PanelOf(texts[itemIndex]).isShowing) return false;
        PanelOf(texts[itemIndex]).Hide();
        return true;
    }

    /// <summary>Closes the panel: button, bubbles and backgrounds at once, the characters after the bubbles, then the end.</summary>
    public void Stop()
    {
        if (!isPlaying) return;
        isPlaying = false;
        NextPanel.Hide();
        texts.ForEach(text => PanelOf(text).Hide(checkIsShowing: true));
        var wait = texts.Count > 0 ? TextsOutTime : 0;
        if (!peopleStay && characters.Count > 0)
        {
            CallLater(nameof(HideChar), wait);
            wait += CharsOutTime;
        }
        if (bgs.Count > 0)
        {
            bgs.ForEach(bg => PanelOf(bg).Hide());
            wait += BGsOutTime;
        }
        CallLater(nameof(Finish), wait);
    }

    public void HideChar()
    {
        characters.ForEach(character => PanelOf(character).Hide());
        if (characters.Count > 0) MyPlaySound.Play("daojuchuxian");
    }

    public void Finish()
    {
        Group.BlocksTouches = false;
        finMsg.SendMessage();
        finEvent.Raise();
    }

    /// <summary>Sorts a new panel's children by name: "C…", "Char…" characters; "T…", "Txt…", "Text…" bubbles; "BG…" backgrounds.</summary>
    public void EditorInit()
    {
        Node.GetOrAdd<UIGroup>();
        MyUGUI.ToFullScreen(Node);
        if (!nextBtn.IsAlive()) nextBtn = FullScreenButton.Create(Node, "nextBtn");
        nextBtn.Node.BringToFront();

        characters.Clear();
        texts.Clear();
        bgs.Clear();
        foreach (var child in Node.Children)
        {
            if (StartWith(child.Name, ["C", "Char"])) characters.Add(Quiet(child, DisplayAnimType.Move));
            else if (StartWith(child.Name, ["T", "Txt", "Text"])) texts.Add(Quiet(child, null));
            else if (StartWith(child.Name, ["BG"])) bgs.Add(Quiet(child, DisplayAnimType.Fade));
        }
        Quiet(nextBtn.Node, DisplayAnimType.FadeFast);
    }

    protected override void OnCreated()
    {
        foreach (var bg in bgs)
        {
            if (bgDisplay) PanelOf(bg).ShowImmediately();
            else PanelOf(bg).HideImmediately();
        }
        Group.BlocksTouches = false;
        nextBtn.Clicked.Listen(ShowNextText);
    }

    protected override void OnFirstRun()
    {
        if (isAutoPlay) nextBtn.Node.Active = false;
    }

    protected override void OnFrame()
    {
        // The limiter counts every interval, also one whose advance falls inside the tap debounce and is lost.
        if (isPlaying && isAutoPlay && LimitExec.Instance.IsUsable(AutoPlayKey, autoPlayWaitTime, this)) ShowNextText();
    }

    static ViewItemDisplay PanelOf(Node item) => item.GetOrAdd<ViewItemDisplay>();

    /// <summary>Gives the item a panel that plays no sound of its own, with a preset when one is named.</summary>
    static Node Quiet(Node item, DisplayAnimType? preset)
    {
        // A panel takes its animation when it is made, so a new one is made with it.
        var panel = item.Get<ViewItemDisplay>() ?? item.Add(new ViewItemDisplay { displayAnimType = preset ?? DisplayAnimType.Scale });
        panel.displayAnimType = preset ?? panel.displayAnimType;
        panel.SoundDelayTime = -1;
        return item;
    }
}
