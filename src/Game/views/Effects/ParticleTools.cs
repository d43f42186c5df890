/*
 * Each node gets one order for its picture, its emitter and one other drawing, and the walk can
 * carry that order down through its children. The three kinds are looked up separately, but all
 * end in the same guarded write.
 */
namespace Marigold.Game.Views;

/// <summary>Sets the sorting order at which an object's pictures, particles and other drawings are drawn.</summary>
/// <remarks>Pictures stand for sprites, emitters for particle systems, and every other drawing (text, lines) for meshes.</remarks>
public static class ParticleTools
{
    /// <summary>
    /// Flattens the tree: with recursion, a parent at 2 and a child at 3 both end at 5 when the
    /// order is 5.
    /// </summary>
    public static void setRenderSortingLayerByActor(Node? actor, int order, bool isRecursion)
    {
        if (!actor.IsAlive()) return;
        setSpriteRenderSortingLayerByActor(actor, order);
        setParticleSystemSortingLayerByActor(actor, order);
        setMeshRenderSortingLayerByActor(actor, order);
        if (!isRecursion) return;
        // Walks a snapshot, so a change to the child list midway can't break the loop.
        foreach (var child in actor.Children.ToArray()) setRenderSortingLayerByActor(child, order, true);
    }

    public static void setSpriteRenderSortingLayerByActor(Node actor, int order) =>
        setSpriteRenderSortingLayerBySpriteRenderer(actor.Get<Picture>(), order);

    public static void setSpriteRenderSortingLayerBySpriteRenderer(Picture? render, int order) => SetOrder(render, order);

    public static void setParticleSystemSortingLayerByActor(Node actor, int order) =>
        setParticleSystemSortingLayer(actor.Get<ParticleEmitter>(), order);

    public static void setParticleSystemSortingLayer(ParticleEmitter? particleSystem, int order) => SetOrder(particleSystem, order);

    /// <summary>
    /// Takes just the first match; a second text or line on the same node keeps its order.
    /// </summary>
    public static void setMeshRenderSortingLayerByActor(Node actor, int order) =>
        setMeshRenderSortingLayer(actor.Components.OfType<Visual>().FirstOrDefault(visual => visual is not (Picture or ParticleEmitter)), order);

    public static void setMeshRenderSortingLayer(Visual? meshRenderer, int order) => SetOrder(meshRenderer, order);

    static void SetOrder(Visual? visual, int order)
    {
        // Null means the node has no such drawing; an equal order is not written again.
        if (visual is not null && visual.Order != order) visual.Order = order;
    }
}
