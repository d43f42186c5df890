namespace Marigold.Game.Publisher;

/// <summary>Puts a policy text into its scroll view, and once the text has its size, fits the content to it and scrolls to the top.</summary>
public static class PolicyPage
{
    const float Margin = 150, TextHeight = 100, SettleSeconds = 0.1f;

    /// <param name="realTime">Waits in real time, for a page that opens while game time stands still.</param>
    public static void Present(Component owner, PolicyParts parts, string text, bool realTime)
    {
        if (parts.isHorizontal)
        {
            var width = parts.root.Area.Width;
            parts.scrollView.Size = parts.scrollView.Size with { X = width };
            Log.Info("scrollView:" + parts.scrollView.Size);
            parts.txt.Node.Size = new(width, TextHeight);
        }
        parts.txt.Text = text;
        owner.StartRoutine(Settle(parts, realTime));
    }

    static IEnumerable<Wait> Settle(PolicyParts parts, bool realTime)
    {
        yield return realTime ? Wait.RealSeconds(SettleSeconds) : Wait.Seconds(SettleSeconds);
        parts.content.Size = parts.content.Size with { Y = parts.txt.TextSize.Y + Margin };
        parts.scrollbar.Value = 1;
    }
}
