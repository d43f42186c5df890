namespace Marigold.Engine;

/// <summary>The one source of chance, seeded by the host so that a run repeats exactly.</summary>
public static class Dice
{
    static Random source = new(0);

    /// <summary>A whole number from <paramref name="min"/> up to, not including, <paramref name="top"/>.</summary>
    public static int Roll(int min, int top) => top > min ? source.Next(min, top) : min;

    public static float Between(float min, float max) => min + (max - min) * source.NextSingle();

    internal static void Seed(int seed) => source = new(seed);
}
