namespace Marigold.Engine;

/// <summary>Hears another collider begin and cease to touch one on its node.</summary>
public interface IContactHandler
{
    void OnContactBegin(Collider other);

    void OnContactEnd(Collider other);
}
