namespace Marigold.Scenes;

/// <summary>The bakery's kitchen, with its wall of shelves, window and long work table: each part of the level stands in a copy of its own.</summary>
static class Rooms
{
    public static Node Kitchen() => Sheet("Room", Picture("Bakery/bakery").Stretched(), Picture("Bakery/work-table").At(-80, -420));
}
