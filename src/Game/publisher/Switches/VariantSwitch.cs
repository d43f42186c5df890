namespace Marigold.Game.Publisher;

/// <summary>Switches one set of scene objects on and another off.</summary>
public static class VariantSwitch
{
    public static void Apply(IEnumerable<Node?> enable, IEnumerable<Node?> disable)
    {
        foreach (var node in enable) node?.Active = true;
        foreach (var node in disable) node?.Active = false;
    }
}
