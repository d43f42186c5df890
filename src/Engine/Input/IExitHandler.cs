namespace Marigold.Engine;

/// <summary>Hears a held finger leave its node, or lift from it.</summary>
public interface IExitHandler
{
    void OnExit();
}
