namespace Marigold.Engine;

/// <summary>A slider that moves a <see cref="ScrollView"/> and is moved by it. 0 is the left end or the bottom.</summary>
public sealed class ScrollBar : Slider
{
    public ScrollBar() => Interactable = true;
}
