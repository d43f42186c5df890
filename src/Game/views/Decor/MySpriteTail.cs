namespace Marigold.Game.Views;

/// <summary>A trail of fading copies behind a moving sprite.</summary>
/// <remarks>The copies are kept and used again.</remarks>
public sealed class MySpriteTail : Component
{
    /// <summary>World units that count as having moved.</summary>
    const float Stir = 0.01f;

    /// <summary>The least seconds between two copies.</summary>
    public float interval = 0.05f;

    /// <summary>Seconds for a copy to fade away.</summary>
    public float duration = 0.5f;

    /// <summary>Where the copies live; the grandparent when unset.</summary>
    public Node? tailParent;

    /// <summary>Copies free to be used.</summary>
    public List<Node> tailItemList = [];

    /// <summary>Copies fading.</summary>
    public List<Node> tailItemUsingList = [];

    public bool isPlaying = true;

    /// <summary>The world position of the last copy.</summary>
    public Vector2 lastPos;

    public void Play() => isPlaying = true;

    /// <summary>Stops, and does away with every copy.</summary>
    public void Stop()
    {
        isPlaying = false;
        foreach (var copy in tailItemList.Concat(tailItemUsingList)) copy.Destroy();
        tailItemList.Clear();
        tailItemUsingList.Clear();
    }

    public void CreateTail()
    {
        Node copy;
        if (tailItemList.Count == 0) copy = NewCopy();
        else
        {
            copy = tailItemList[0];
            tailItemList.RemoveAt(0);
            MyUGUI.FadeImmediate(copy, 1);
        }
        copy.Position = Node.Position;
        copy.SendToBack();
        tailItemUsingList.Add(copy);
        MyUGUI.Fade(copy, 0, duration)?.Then(() =>
        {
            tailItemUsingList.Remove(copy);
            tailItemList.Add(copy);
        });
    }

    protected override void OnFirstRun() => tailParent ??= Node.Parent?.Parent;

    protected override void OnFrame()
    {
        if (!isPlaying || Vector2.Distance(Node.Position, lastPos) <= Stir) return;
        if (!LimitExec.Instance.IsUsable("CreateTail", interval, this)) return;
        lastPos = Node.Position;
        CreateTail();
    }

    Node NewCopy()
    {
        var own = Node.Get<Picture>();
        var copy = Node.Create("Tail", Node.Parent);
        copy.Add(new Picture { Artwork = own?.Artwork, Tint = own?.Tint ?? Colour.White, TakesPresses = false });
        (copy.Size, copy.Scale) = (Node.Size, Node.Scale);
        copy.SetParent(tailParent);
        copy.Add(new UIGroup { BlocksTouches = false });
        return copy;
    }
}
