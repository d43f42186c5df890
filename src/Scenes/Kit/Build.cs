namespace Marigold.Scenes;

/// <summary>The words that scenes are written in. Places are UI units from the parent's middle, with y up.</summary>
public static class Build
{
    /// <summary>The least width and height of anything that a small hand must hit.</summary>
    public const float FingerSize = 120;

    /// <summary>A picture at its natural size, by its path under this project without ".svg". It takes no presses.</summary>
    public static Node Picture(string path) => Picture(Art.Get(path));

    public static Node Picture(Artwork artwork) =>
        new Node(Path.GetFileName(artwork.Name.Split('#')[0])) { Size = artwork.Size }.With(new Picture { Artwork = artwork, TakesPresses = false });

    /// <summary>The kit's paper card, its rounded corners kept whole however it is sized. It takes no presses.</summary>
    public static Node Paper()
    {
        var card = Picture("Kit/Panels/panel");
        card.Need<Picture>().Border = 60;
        return card;
    }

    /// <summary>An empty node that marks a place or holds others.</summary>
    public static Node Spot(string name, params IEnumerable<Node> children) => new Node(name).Holding(children);

    /// <summary>An empty node that covers its parent.</summary>
    public static Node Sheet(string name, params IEnumerable<Node> children) => Spot(name, children).Stretched();

    /// <summary>The root of a scene, or of a template that lies over the whole screen.</summary>
    public static Node Canvas(string name, params IEnumerable<Node> children) => Sheet(name, children).With(new DrawLayer());

    /// <summary>A patch of plain colour. It takes no presses.</summary>
    public static Node Patch(string name, Colour colour) => new Node(name).With(new Picture { Tint = colour, TakesPresses = false });

    /// <summary>Text in a box, made smaller if it wouldn't fit.</summary>
    public static Node Words(string text, float fontSize, float width, float height, Colour? colour = null) =>
        new Node("Words").Sized(width, height).With(new Label { Text = text, FontSize = fontSize, Tint = colour ?? Palette.Ink });

    extension(Node node)
    {
        public Node Named(string name) => node.Do(() => node.Name = name);

        public Node At(float x, float y) => node.At(new(x, y));

        public Node At(Vector2 place) => node.Do(() => node.AnchoredPosition = place);

        public Node Sized(float width, float height) => node.Do(() => node.Size = new(width, height));

        /// <summary>Resizes to a width in the present proportions. Unlike a scale, this survives components that tween to scale 1.</summary>
        public Node Wide(float width) => node.Do(() => node.Size *= width / node.Size.X);

        public Node Scaled(float scale) => node.Do(() => node.Scale *= scale);

        public Node Mirrored() => node.Do(() => node.Scale *= new Vector2(-1, 1));

        public Node Turned(float degrees) => node.Do(() => node.Angle = degrees);

        /// <summary>Sets the point that the place names and that turns go round, from (0, 0), bottom left, to (1, 1).</summary>
        public Node Pivoted(float x, float y) => node.Do(() => node.Pivot = new(x, y));

        /// <summary>Measures the place from a point of the parent other than its middle.</summary>
        public Node Anchored(float x, float y) => node.Do(() => node.AnchorMin = node.AnchorMax = new(x, y));

        public Node Stretched() => node.Do(node.FillParent);

        public Node Tinted(Colour tint) => node.Do(() => node.Need<Visual>().Tint = tint);

        /// <summary>Switched off.</summary>
        public Node Off() => node.Do(() => node.Active = false);

        /// <summary>Switched on, but faded out.</summary>
        public Node Faded(float alpha = 0) => node.Do(() => node.GetOrAdd<UIGroup>().Alpha = alpha);

        /// <summary>Takes presses over its rectangle, and around it if that is smaller than a finger needs.</summary>
        public Node Touchable()
        {
            var picture = node.Get<Picture>() ?? node.Add(new Picture { Tint = Colour.Clear });
            picture.TakesPresses = true;
            if (node.AnchorMin == node.AnchorMax)
                picture.HitMargin = Vector2.Max(new Vector2(FingerSize) / Vector2.Abs(node.Scale) - node.Size, Vector2.Zero) / 2;
            return node;
        }

        /// <summary>Draws the subtree by a sorting order of its own; it still takes presses.</summary>
        public Node Sorted(int order) => node.With(new DrawLayer { SortsItself = true, Order = order }, new HitTester());

        public Node With(params ReadOnlySpan<Component> components)
        {
            foreach (var component in components) node.Add(component);
            return node;
        }

        /// <summary>Adds a component and names it for the rest of the scene.</summary>
        public Node With<T>(T component, out T added) where T : Component => node.With(added = component);

        /// <summary>Names the node for the rest of the scene.</summary>
        public Node As(out Node same) => same = node;

        /// <summary>Appends children, each drawn over those before it.</summary>
        public Node Holding(params IEnumerable<Node> children)
        {
            foreach (var child in children) child.SetParent(node, keepWorldPose: false);
            return node;
        }

        Node Do(Action change)
        {
            change();
            return node;
        }
    }
}
