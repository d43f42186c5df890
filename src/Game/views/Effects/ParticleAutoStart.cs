namespace Marigold.Game.Views;

/// <summary>Plays an effect that lives on a canvas, and keeps it drawn at that canvas's sorting order.</summary>
public sealed class ParticleAutoStart : Component
{
    /// <summary>Takes the canvas's order as soon as it first runs.</summary>
    public bool layerInherit;

    /// <summary>The nearest canvas above, looked up every frame.</summary>
    public DrawLayer? canvasParent;

    /// <summary>The sorting order last applied.</summary>
    public int layerIndex = -1;

    public void UpdateLayerIndex()
    {
        canvasParent = Node.Parent?.InParents<DrawLayer>();
        if (canvasParent is not null) SetLayerIndex(canvasParent.EffectiveOrder);
    }

    public void SetLayerIndex(int layerIndexNew)
    {
        if (layerIndexNew == layerIndex) return;
        layerIndex = layerIndexNew;
        ParticleTools.setRenderSortingLayerByActor(Node, layerIndexNew, true);
    }

    protected override void OnFirstRun()
    {
        Node.Get<ParticleEmitter>()?.Play();
        if (layerInherit) UpdateLayerIndex();
    }

    protected override void OnFrame() => UpdateLayerIndex();
}
