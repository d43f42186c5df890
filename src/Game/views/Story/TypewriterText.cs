namespace Marigold.Game.Views;

/// <summary>Types a caption into its label one letter at a time, as if someone were writing it out.</summary>
public sealed class TypewriterText : Component
{
    /// <summary>Letters a second, unless the caption must be quicker to be whole within its time.</summary>
    public float lettersPerSecond = 12;

    /// <summary>The share of its time a caption may take to type; the rest it stands whole, to be read.</summary>
    public float typingShare = 0.5f;

    string text = "";
    float interval;
    double began;

    public bool IsTyping { get; private set; }

    Label Label => Node.Need<Label>();

    /// <summary>Types a caption from its first letter, whole at the latest once its share of the time is over.</summary>
    public void Restart(string caption, float timeOut)
    {
        text = caption;
        var steady = 1 / lettersPerSecond;
        interval = timeOut > 0 && caption.Length > 0 ? Math.Min(steady, timeOut * typingShare / caption.Length) : steady;
        began = Clock.Now;
        IsTyping = true;
        Label.Text = "";
    }

    protected override void OnFrame()
    {
        if (!IsTyping) return;
        var shown = Math.Min(text.Length, (int)((Clock.Now - began) / interval) + 1);
        Label.Text = text[..shown];
        IsTyping = shown < text.Length;
    }
}
