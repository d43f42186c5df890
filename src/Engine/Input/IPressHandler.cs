namespace Marigold.Engine;

/// <summary>Hears a press on its node, or on a descendant that has no handler of its own.</summary>
public interface IPressHandler
{
    void OnPress();
}
