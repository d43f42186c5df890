namespace Marigold.Engine;

/// <summary>Hears the end of a press that its node took, wherever the finger is by then.</summary>
public interface IReleaseHandler
{
    void OnRelease();
}
