namespace Marigold.Engine;

/// <summary>Fades a whole subtree, and decides whether it takes touches. Alpha 0 alone doesn't let touches through.</summary>
public sealed class UIGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;

    /// <summary>Off, touches pass through the whole subtree.</summary>
    public bool BlocksTouches { get; set; } = true;

    /// <summary>Off, the buttons below still take presses but don't answer them.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>The alpha of all groups on a node and above it.</summary>
    public static float AlphaOf(Node? node) => node is null ? 1 : (On(node)?.Alpha ?? 1) * AlphaOf(node.Parent);

    public static bool LetsTouchesReach(Node? node) => node is null || (On(node) is not { BlocksTouches: false } && LetsTouchesReach(node.Parent));

    public static bool LetsInteract(Node? node) => node is null || (On(node) is not { Interactable: false } && LetsInteract(node.Parent));

    public Tween FadeTo(float alpha, float duration) => Tween.Of(this, () => Alpha, value => Alpha = value, alpha, duration);

    static UIGroup? On(Node node) => node.Get<UIGroup>() is { Enabled: true } group ? group : null;
}
