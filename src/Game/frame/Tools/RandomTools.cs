/*
 * Draws between 0 and 1 and succeeds strictly below the rate, so 0 never succeeds.
 */
namespace Marigold.Game.Frame;

/// <summary>A weighted coin.</summary>
public static class RandomTools
{
    public static bool GetBool(float SuccessRate) => Dice.Between(0, 1) < SuccessRate;
}
