namespace Marigold.Game.Views;

/// <summary>Widens (or heightens) a background by as much as the screen is wider (or taller) than the design.</summary>
public sealed class UIScaleWithScreen : ScreenScaler
{
    public override void Resize()
    {
        var (screen, reference) = (Screen.Size, ReferenceResolution);
        if (scaleWidth && screen.X / screen.Y > reference.X / reference.Y)
            Node.Scale = Node.Scale with { X = screen.X / screen.Y - reference.X / reference.Y + 1 };
        if (scaleHeight && screen.Y / screen.X > reference.Y / reference.X)
            Node.Scale = Node.Scale with { Y = screen.Y / screen.X - reference.Y / reference.X + 1 };
    }
}
