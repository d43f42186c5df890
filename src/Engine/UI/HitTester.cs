namespace Marigold.Engine;

/// <summary>Lets a nested <see cref="DrawLayer"/> take presses while it sorts itself.</summary>
public sealed class HitTester : Component;
