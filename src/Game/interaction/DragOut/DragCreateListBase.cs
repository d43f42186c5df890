namespace Marigold.Game.Interaction;

/// <summary>A scroll list of drag-create buttons: it comes and goes with its panel, and sets its buttons up while a scene is built.</summary>
public abstract class DragCreateListBase : Component
{
    /// <summary>The drop target of the list's copies; kept for the decoration bar, which sets it.</summary>
    public Node? triggerGameObject;

    /// <summary>The pattern of every button's click message, which carries its button.</summary>
    public MyMessage clickMsg = new();

    public Node? content;

    /// <summary>The list buttons.</summary>
    public Node[] items = [];

    public void Play() => Node.Get<ViewItemDisplay>()?.Show();

    public void Hide() => Node.Get<ViewItemDisplay>()?.Hide();

    /// <summary>Makes a list button drag-create copies of its template, and tap with the list's message.</summary>
    public void InitItem(Node item)
    {
        var creater = Creater(item);
        var template = creater.prafeb ??= item.FindOrAddChild("prefab");
        template.Active = false;
        InitPrefab(item, template);
        item.GetOrAdd<ButtonWithEvent>().clickMsg = new(clickMsg.TargetGO, clickMsg.MessageName, clickMsg.ComponentName, item);
        item.GetOrAdd<GameObjectInfo>().valueName = item.Name;
        item.GetOrAdd<ItemSelectEffectBtn>();
    }

    /// <summary>Gives the template the button's look and name, which is how a target knows what was dropped.</summary>
    public virtual void InitPrefab(Node item, Node template)
    {
        if (item.Get<Picture>() is { } look) template.GetOrAdd<Picture>().Artwork = look.Artwork;
        template.Size = item.Size;
        template.GetOrAdd<GameObjectInfo>().valueName = item.Name;
    }

    protected abstract DragCreaterBase Creater(Node item);
}
