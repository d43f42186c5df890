namespace Marigold.Game.Frame;

/// <summary>Carries the node that was hit or chosen.</summary>
public sealed class GameObjectEvent : SceneEvent<Node>;
