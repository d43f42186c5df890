namespace Marigold.Scenes;

/// <summary>A booth on the fairground: the scene its stall opens, the stall's picture, and the middle of the stall's foot
/// from the middle of the screen.</summary>
public sealed record FairBooth(string Scene, string Picture, Vector2 Place);
