namespace Marigold.Scenes;

/// <summary>Trays that fly a container in from the right: the child carries it to the stand, and it tips its contents into the vessel by itself.</summary>
static class Trays
{
    /// <summary>A bowl of pieces that fly from its lip into the vessel's mouth, and the vessel's look of them fades in.</summary>
    /// <param name="vesselAt">Where the vessel stands, in the stage's units.</param>
    public static ItemFlyInOut Tipping(string name, string container, string piece, Node mouth, Node? shown, Vector2 vesselAt, string sound)
    {
        var lip = Spot("Lip").At(-70, 40);
        var pieces = Spot("Pieces", Picture(piece), Picture(piece).Turned(30), Picture(piece).Turned(-25));
        var tool = Picture(container).Named(name).Holding(lip, pieces).Touchable()
            .With(new DaoGuTi { export = lip, movePos = mouth, prefsbParent = pieces, flyOffset = 0.4f, prefabCount = 12, soundName = sound, showItem = shown });
        return Tray(name, tool, vesselAt);
    }

    /// <summary>A jug that pours a stream into the vessel, emptying as it goes.</summary>
    public static ItemFlyInOut Pouring(string name, string container, Node full, Node stream, Vector2 vesselAt)
    {
        var picture = stream.Need<Picture>();
        (picture.FillFrom, picture.Fill) = (FillFrom.Top, 0);
        var tool = Picture(container).Named(name).Holding(full, stream).Touchable()
            .With(new DaoYeTi { waterInsideIdleImage = full, waterOutsideImage = picture, soundName = "倒水", waterAlphaChange = 0.9f });
        return Tray(name, tool, vesselAt);
    }

    static ItemFlyInOut Tray(string name, Node tool, Vector2 vesselAt)
    {
        var slot = Spot(name + "Slot", tool);
        var places = new[]
        {
            Spot(name + "From").At(1200, -200), Spot(name + "In").At(560, -200), Spot(name + "Stand").At(vesselAt + new Vector2(300, 80)).Sized(240, 240),
            Spot(name + "Use").At(vesselAt + new Vector2(170, 300)).Turned(40), Spot(name + "Out").At(1200, 300),
        };
        var tray = new ItemFlyInOut
        {
            startPos = places[0], inPos = places[1], standByPos = places[2], usePos = places[3], outPos = places[4], mainItem = tool, mainItemSlot = slot,
        };
        return Spot(name + "Tray", [slot, .. places]).Stretched().With(tray).Need<ItemFlyInOut>();
    }
}
