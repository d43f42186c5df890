namespace Marigold.Scenes;

/// <summary>The cleaning that each department plays on its shelf before the shop opens.</summary>
public static class DepartmentCleaning
{
    /// <summary>The cleaning content over the whole screen, answering "Init" and "Play"; none where the department has no chore.</summary>
    public static Node? Build(StationShelf shelf) => null;
}
