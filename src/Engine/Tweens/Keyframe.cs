namespace Marigold.Engine;

/// <summary>One pose of a part at a moment of a clip: where it stands, how it is turned and sized, and how much it shows.</summary>
public readonly record struct Keyframe(float Time, Vector2 Position, float Angle = 0, float Size = 1, float Alpha = 1);
