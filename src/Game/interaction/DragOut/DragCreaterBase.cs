namespace Marigold.Game.Interaction;

/// <summary>A list button that, dragged across its list's scroll axis, makes a copy of its hidden template under the finger.</summary>
public abstract class DragCreaterBase : Component
{
    /// <summary>The copy's template: the button's first child when unset. It is kept switched off.</summary>
    public Node? prafeb;

    /// <summary>Which drags make a copy; a scroll view above the button decides them when the button first runs.</summary>
    public bool isVerticalListener = true, isHorizontalListener;

    /// <summary>The template, also before the first run has chosen it.</summary>
    internal Node? Template => prafeb.OrNull() ?? Node.Children.FirstOrDefault();

    /// <summary>Makes a copy at the finger, under the nearest canvas, and puts the halo behind the list.</summary>
    public void HandlePlentarAction()
    {
        if (!Template.IsAlive()) return;
        if (Node.Parent?.InParents<DrawLayer>() is not { } canvas)
        {
            Log.Error($"{Node.Path} lies on no canvas for its copies.");
            return;
        }
        var copy = Template.Copy(canvas.Node);
        copy.Position = CoordinateConversion.Screen2World(Finger.Position);
        copy.Active = true;
        Activate(copy);
        if (Node.Parent is { } list) ItemSelectEffectBG.Instance?.Show(list);
    }

    /// <summary>Gives the template a picture like the button's when it has none: the child "prefab" when unset.</summary>
    public void EditorInit()
    {
        prafeb ??= Node.FindOrAddChild("prefab");
        if (prafeb.Get<Picture>() is not null || Node.Get<Picture>() is not { } look) return;
        prafeb.Add(new Picture { Artwork = look.Artwork });
        prafeb.Size = Node.Size;
    }

    /// <summary>Adds the copy maker to the direction check for the drags that the flags choose.</summary>
    protected abstract void Listen(DragDirectionCheckBtn check);

    protected abstract void Activate(Node copy);

    protected override void OnFirstRun()
    {
        if (Node.InParents<ScrollView>() is { } scroll) (isVerticalListener, isHorizontalListener) = (!scroll.Vertical, !scroll.Horizontal);
        Listen(Node.GetOrAdd<DragDirectionCheckBtn>());
        prafeb ??= Node.Children.FirstOrDefault();
        prafeb?.Active = false;
    }
}
