namespace Marigold.Game.Views;

/// <summary>Stretches a background, when it first runs, so that a screen of another shape shows no border.</summary>
public abstract class ScreenScaler : Component
{
    public bool scaleWidth = true, scaleHeight;

    /// <summary>The rectangle's own size; a negative one is taken from the rectangle when it first runs.</summary>
    public float width = -1, height = -1;

    /// <summary>Every canvas is laid out for the design screen.</summary>
    protected static Vector2 ReferenceResolution => Screen.DesignSize;

    public abstract void Resize();

    protected override void OnFirstRun()
    {
        if (width < 0) width = Node.Size.X;
        if (height < 0) height = Node.Size.Y;
        Resize();
    }
}
