namespace Marigold.Game.Frame;

/// <summary>A place kept for a tool that finds a scene's files; it has nothing to do in play.</summary>
public sealed class FindProject;
