namespace Marigold.Playtest;

/// <summary>Finds the screen point of a node by its path, and says why a child couldn't touch or see it there.</summary>
static class Aim
{
    /// <summary>Below this alpha, a node counts as not there to be seen.</summary>
    const float Unseen = 0.01f;

    /// <summary>The node's middle, which must be what the hit test finds there, or lie inside it.</summary>
    public static (string? Fault, Vector2 Point) AtPress(string path) =>
        Stage.Find(path) is { } node ? AtPress(node, path) : AtSight(path);

    /// <summary>The same for a node that the road picked while playing, under the name it goes by in a failure.</summary>
    public static (string? Fault, Vector2 Point) AtPress(Node node, string path)
    {
        var (fault, point) = AtSight(node, path);
        if (fault is not null) return (fault, point);
        return HitTest.At(point) switch
        {
            null => ($"nothing takes a press at {path}'s middle {Where(point)}", point),
            var hit when hit.IsWithin(node) => (null, point),
            var hit when hit.Name == node.Name && ShowingPart(node) is { } part => (null, part),
            var hit => ($"{path} is covered by {hit.Path} at {Where(point)}", point),
        };
    }

    /// <summary>
    /// The point nearest its middle where a good half hidden behind a like one in its pile takes a press: a child
    /// touches the part of it that shows.
    /// </summary>
    static Vector2? ShowingPart(Node node)
    {
        const int Steps = 4;
        var area = node.Area;
        var points = from across in Enumerable.Range(-Steps, 2 * Steps + 1)
                     from up in Enumerable.Range(-Steps, 2 * Steps + 1)
                     orderby across * across + up * up
                     select area.Centre + new Vector2(across, up) * area.Size / (2 * Steps + 2);
        foreach (var local in points)
        {
            var point = Screen.FromWorld(node.ToWorld(local));
            if (HitTest.At(point) is { } hit && hit.IsWithin(node)) return point;
        }
        return null;
    }

    /// <summary>The node's middle, which must be on the screen, on an active node that isn't faded out.</summary>
    public static (string? Fault, Vector2 Point) AtSight(string path)
    {
        if (Stage.Find(path) is not { } node)
        {
            var off = Stage.Nodes(includeInactive: true).Any(each => $"/{each.Path}".EndsWith($"/{path}", StringComparison.Ordinal));
            return (off ? $"{path} is switched off" : $"there is no {path} in {Stage.SceneName}", default);
        }
        return AtSight(node, path);
    }

    public static (string? Fault, Vector2 Point) AtSight(Node node, string path)
    {
        if (!node.ActiveInTree) return ($"{path} has gone or is switched off", default);
        var point = HeadlessHost.Centre(node);
        if (UIGroup.AlphaOf(node) < Unseen) return ($"{path} is faded out", point);
        if (!Screen.Area.Contains(point - Screen.Size / 2)) return ($"{path} is off the screen at {Where(point)}", point);
        return (null, point);
    }

    /// <summary>Where a node stands, which must be on the screen; it needn't be seen, as an empty place on a shelf isn't.</summary>
    public static (string? Fault, Vector2 Point) AtPlace(Node node, string path)
    {
        if (!node.ActiveInTree) return ($"{path} has gone or is switched off", default);
        var point = HeadlessHost.Centre(node);
        return Screen.Area.Contains(point - Screen.Size / 2) ? (null, point) : ($"{path} is off the screen at {Where(point)}", point);
    }

    static string Where(Vector2 point) => $"({point.X:0}, {point.Y:0})";
}
