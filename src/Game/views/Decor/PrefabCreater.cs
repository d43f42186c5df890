namespace Marigold.Game.Views;

/// <summary>Shoots things across the screen: a copy of a template flies from a launch point along its right and vanishes.</summary>
public sealed class PrefabCreater : Component
{
    /// <summary>How much farther than the screen is long the flight goes.</summary>
    const float Overshoot = 1.2f;

    public Node[] prefabs = [];

    /// <summary>The launch points; each shoots along its own right.</summary>
    public Node[] exports = [];

    /// <summary>Seconds of flight, drawn for each shot.</summary>
    public float durationMin, durationMax;

    /// <summary>World units of flight, from the screen's size.</summary>
    public float moveDistance;

    public void Shot()
    {
        var (template, export) = (ArrayTools.GetRandomItem(prefabs)!, ArrayTools.GetRandomItem(exports)!);
        var copy = GameObjectTools.CreateEntity(template, export);
        copy.MoveTo(export.Position + export.Right * moveDistance, Dice.Between(durationMin, durationMax)).Then(copy.Destroy);
    }

    protected override void OnFirstRun() =>
        moveDistance = CoordinateConversion.UIDistance2World * Math.Max(Screen.Width, Screen.Height) * Overshoot;
}
