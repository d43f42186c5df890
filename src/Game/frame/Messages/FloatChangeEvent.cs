namespace Marigold.Game.Frame;

/// <summary>Carries how much of a picture the brush has covered.</summary>
public sealed class FloatChangeEvent : SceneEvent<float>;
