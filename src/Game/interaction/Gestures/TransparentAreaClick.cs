namespace Marigold.Game.Interaction;

/// <summary>A picture that takes touches only where it can be seen; a tap on its clear corners reaches what is behind.</summary>
public sealed class TransparentAreaClick : Component
{
    /// <summary>The least alpha of a pixel that takes a touch.</summary>
    const float HitAlpha = 0.1f;

    /// <summary>The picture on this node, taken when it first runs.</summary>
    public Picture? image;

    protected override void OnFirstRun()
    {
        image = Node.Get<Picture>();
        image?.HitAlpha = HitAlpha;
    }
}
