namespace Marigold.Engine;

/// <summary>Hears a held finger come onto its node or a descendant.</summary>
public interface IEnterHandler
{
    void OnEnter();
}
