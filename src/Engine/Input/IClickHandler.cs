namespace Marigold.Engine;

/// <summary>Hears a press that is released on its node without having been taken by a drag.</summary>
public interface IClickHandler
{
    void OnClick();
}
