namespace Marigold.Game.Views;

/// <summary>What a single panel and a grouped view share: playing animations on items, and colliders that follow visibility.</summary>
public abstract class ViewBase : Component
{
    /// <summary>Plays an animation on one item after a delay; gives the tween that ends last, or none.</summary>
    public static Tween? PlayAnimation(ItemInfo itemInfo, ViewAnimation animation, float delayTime, bool instantAnimation) =>
        UIAnimatorSample.Play(itemInfo, animation, delayTime, instantAnimation);

    /// <summary>Switches the colliders on the node and below it; a child that is a grouped view of its own keeps all of its.</summary>
    public static void ColliderEnable(Node parent, bool enable)
    {
        foreach (var collider in parent.Components.OfType<Collider>()) collider.Enabled = enable;
        foreach (var child in parent.Children)
            if (child.Get<ViewDisplay>() is null) ColliderEnable(child, enable);
    }

    public static UIGroup GetCanvasGroup(Node go) => ItemInfo.GetCanvasGroup(go);

    public static UIGroup GetCanvasGroup(Component component) => ItemInfo.GetCanvasGroup(component.Node);

    /// <summary>Makes the view visible and touchable as a whole, or invisible with touches passing through.</summary>
    protected void SetVisible(bool visible)
    {
        var group = GetCanvasGroup(Node);
        (group.Alpha, group.BlocksTouches) = (visible ? 1 : 0, visible);
    }
}
