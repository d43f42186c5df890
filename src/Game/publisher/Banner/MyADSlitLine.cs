namespace Marigold.Game.Publisher;

/// <summary>The line between the banner and the game, which rides on the banner's inner edge while the banner shows.</summary>
public sealed class MyADSlitLine : Component
{
    /// <summary>The backing under the banner.</summary>
    public Node BGImg;

    /// <summary>The line's caption.</summary>
    public Node text;

    int lineHeight = 15;

    protected override void OnFirstRun()
    {
        (Node.AnchorMin, Node.AnchorMax) = (Vector2.Zero, Vector2.UnitX);
        if (MyADManager.Live is { IsGuoNei: true })
        {
            // Domestic builds show no caption, and so need no line.
            lineHeight = 0;
            var caption = Node.Children.Select(child => child.InChildren<Label>(includeInactive: true)).FirstOrDefault(label => label is not null);
            (caption?.Node ?? text).Active = false;
        }
        Layout();
    }

    protected override void OnEnabled() => EventBus.Listen<MyADEvent>(Hear);

    protected override void OnDisabled() => EventBus.Unlisten<MyADEvent>(Hear);

    void Hear(MyADEvent message)
    {
        Log.Info(" Receive message: " + message.EventName);
        switch (message.EventName)
        {
            case MyADEvent.ShowBannerName: MyUGUI.FadeImmediate(Node, 1); break;
            case MyADEvent.HideBannerName: MyUGUI.FadeImmediate(Node, 0); break;
            case MyADEvent.UpdateHeightName: Layout(); break;
        }
    }

    void Layout()
    {
        var banner = MyADBannerManager.Instance;
        var h = banner.GetBannerHeight();
        var line = lineHeight;
        MyUGUI.FadeImmediate(Node, h != 0 ? 1 : 0);
        if (banner.BannerPos == UIPosition.Bottom)
        {
            (Node.AnchorMin, Node.AnchorMax) = (Vector2.Zero, Vector2.UnitX);
            Node.AnchoredPosition = new(0, h + line / 2);
            BGImg.AnchoredPosition = new(0, -h / 2f - line / 2f);
        }
        else
        {
            (Node.AnchorMin, Node.AnchorMax) = (Vector2.UnitY, Vector2.One);
            Node.AnchoredPosition = new(0, -line / 2 - h);
            BGImg.AnchoredPosition = new(0, h / 2f + line / 2f);
        }
        BGImg.Size = BGImg.Size with { Y = h };
    }
}
