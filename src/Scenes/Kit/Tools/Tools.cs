namespace Marigold.Scenes;

/// <summary>The tools of the story levels: each is picked up from the shelf, dragged onto its place and does its job there.</summary>
/// <remarks>A tool waits, shaking if pressed, until the level arms it; armed, the hand points at it, and once it is picked up an arrow shows where it goes.</remarks>
public static class Tools
{
    /// <summary>How near its place, in UI units, a tool must be let go for its job to start: a small hand isn't precise.</summary>
    public const float Reach = 150;

    /// <summary>A tool for one or more places, taken in any order; on the shelf from the start unless it comes later.</summary>
    public static Node Tool(string name, string picture, float width, bool later, params Node[] targets) =>
        Picture(picture).Named(name).Wide(width).Touchable()
            .With(new DragItem(), new DragItemAnimReceiver(), new DragItemGuide2())
            .With(new ItemActionTrigger { targetTrans = [.. targets], distance = Reach })
            .With(new ViewItemDisplay { HideAtStart = later });

    /// <summary>A tool that starts something, whether it is dropped on its place or only tapped.</summary>
    public static Node Opener(string name, string picture, float width, Node place, bool later = false)
    {
        var tool = Tool(name, picture, width, later, place);
        var opener = tool.Add(new DragItemTrigger1Time { triggerPos = place });
        tool.Need<ItemActionTrigger>().triggerEvent.Bind(opener.Action);
        return tool;
    }

    /// <summary>Makes a tool be laid once on its place, where what it brings then shows.</summary>
    public static DragItemTrigger1Time_Display Laid(Node tool, Node place, Node brings, string sound = "")
    {
        var use = tool.Add(new DragItemTrigger1Time_Display { triggerPos = place, goNew = brings, soundName = sound });
        tool.Need<ItemActionTrigger>().triggerEvent.Bind(use.Action);
        return use;
    }

    /// <summary>A place on a picture where a tool is let go; the drop's animation lies on it, holding the tool in its "Slot".</summary>
    /// <param name="slot">Where the tool is held, from the place.</param>
    public static Node Place(string name, Vector2 at, Vector2 slot, Func<Node, DragItemAnimLauncher> drop)
    {
        var holder = Spot("Slot").At(slot);
        return Spot(name, holder).At(at).With(drop(holder));
    }

    extension(Node tool)
    {
        /// <summary>The tool's drag, which the level arms.</summary>
        public DragItem Drag() => tool.Need<DragItem>();
    }
}
