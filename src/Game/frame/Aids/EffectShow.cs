namespace Marigold.Game.Frame;

/// <summary>Holds an effect's template beside a scene for its author to look at; in play it does nothing.</summary>
public sealed class EffectShow : Component
{
    public Node? prefab;
}
