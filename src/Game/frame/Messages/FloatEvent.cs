namespace Marigold.Game.Frame;

/// <summary>Carries how far a gesture has got.</summary>
public sealed class FloatEvent : SceneEvent<float>;
