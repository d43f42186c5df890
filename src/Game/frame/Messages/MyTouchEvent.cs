namespace Marigold.Game.Frame;

/// <summary>Carries a finger's position or movement.</summary>
public sealed class MyTouchEvent : SceneEvent<Vector2>;
