namespace Marigold.Game.Frame;

/// <summary>Finds active nodes anywhere on the stage by loosely spelt names.</summary>
public static class GameObjectSelecter
{
    public static Node? Find(string name) => Stage.Find(name) ?? Stage.Find(name.ToLowerInvariant());

    /// <summary>Tries the name with each suffix after an underscore, then with each suffix in lower case.</summary>
    public static Node? FindWithExpand(string name, params string[] expandNames) =>
        expandNames.Concat(expandNames.Select(suffix => suffix.ToLowerInvariant()))
            .Select(suffix => Stage.Find($"{name}_{suffix}"))
            .FirstOrDefault(found => found is not null);

    public static Node? FindButton(string name) => FindWithExpand(name, "Button", "Btn");

    public static Node? FindTrigger(string name) => FindWithExpand(name, "Trigger", "TriggerActivation");

    public static Node? FindDragItem(string name) => FindWithExpand(name, "DragItem", "Drag");
}
