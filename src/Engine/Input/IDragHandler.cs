namespace Marigold.Engine;

/// <summary>Hears a drag that began on its node or a descendant; <see cref="Finger"/> tells where it is.</summary>
public interface IDragHandler
{
    void OnDragBegin();

    void OnDrag();

    void OnDragEnd();
}
