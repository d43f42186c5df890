/*
 * Compares the picture's proportions with the screen's and hands MyUGUI the canvas width or height
 * to scale by. ScreenScaler fills in a negative width or height before its first call to Resize,
 * and the ratio relies on that.
 */
using System.Globalization;

namespace Marigold.Game.Views;

/// <summary>Sizes a picture, in its own proportions, to cover its whole canvas.</summary>
public sealed class UIScaleWithScreen2 : ScreenScaler
{
    public UIScaleWithScreen2() => scaleHeight = true;

    public override void Resize()
    {
        var (screen, reference) = (Screen.Size, ReferenceResolution);
        var canvas = Node.Parent?.InParents<DrawLayer>()?.Node.Area.Size ?? Screen.Size;
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"width:{screen.X} height{screen.Y}"));
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"referenceResolution:({reference.X}, {reference.Y})"));
        Log.Info(string.Create(CultureInfo.InvariantCulture, $"parent size:({canvas.X}, {canvas.Y})"));
        // A 1000 by 1000 picture on a 1920 by 1080 screen has 1 < 1.78, so it goes by width.
        if (width / height < screen.X / screen.Y) MyUGUI.RectScaleWithWidth(Node, Maths.Round(canvas.X));
        else MyUGUI.RectScaleWithHeight(Node, Maths.Round(canvas.Y));
    }
}
