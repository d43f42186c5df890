/*
 * Keeps the latest halo created in a static field, which Instance passes by reference to Made.
 */
namespace Marigold.Game.Views;

/// <summary>The halo behind the chosen item.</summary>
public sealed class ItemSelectEffectBG : SelectionHalo
{
    static ItemSelectEffectBG? instance;

    public static ItemSelectEffectBG? Instance => Made(ref instance, "ItemSelectEffectBGPrefab");

    protected override void OnCreated() => instance = this;
}
