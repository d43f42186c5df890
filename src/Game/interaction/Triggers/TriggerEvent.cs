namespace Marigold.Game.Interaction;

/// <summary>Carries where a target was reached, in world units, and the object that reached it.</summary>
public sealed class TriggerEvent : SceneEvent<Vector2, Node>;
