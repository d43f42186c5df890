using System.Globalization;

namespace Marigold.Game.Levels;

/// <summary>Pours the colour that the child chose onto the cake, once for each change of colour.</summary>
/// <remarks>
/// Colours are known by number: a colour item is named by its number, and each drag makes a new copy of it, so two
/// choices of one colour are told apart by their numbers, not by the items.
/// </remarks>
public sealed class Lv4DaoSeSuAnimCtrl : Component
{
    const float CopyLife = 4;

    /// <summary>One pour for each colour, by colour number.</summary>
    public Lv4DaoSeSuAnim[] daoSeSuAnims = [];

    /// <summary>The last colour item that poured.</summary>
    public Node? lastGO;

    public readonly SceneEvent finEvent = new();

    int lastColour = -1;

    public void Play(Node item)
    {
        if (ColourOf(item) is not { } colour || colour == lastColour) return;
        (lastGO, lastColour) = (item, colour);
        var copy = GameObjectTools.CreateEntity(daoSeSuAnims[colour].Node, Node);
        copy.Active = true;
        copy.Get<Lv4DaoSeSuAnim>()?.Play();
        copy.Destroy(CopyLife);
    }

    public void Finish() => finEvent.Raise();

    int? ColourOf(Node item)
    {
        var name = item.Name.Replace("(Clone)", "", StringComparison.Ordinal);
        var known = int.TryParse(name, NumberStyles.None, CultureInfo.InvariantCulture, out var colour) && colour < daoSeSuAnims.Length;
        if (!known) Log.Info($"No colour is numbered \"{name}\".");
        return known ? colour : null;
    }
}
