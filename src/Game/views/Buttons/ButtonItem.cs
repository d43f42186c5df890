namespace Marigold.Game.Views;

/// <summary>One button of the settings fan, with its place while the fan is closed and while it is open.</summary>
public sealed class ButtonItem : Component
{
    /// <summary>Whether the fan's places run in a row or in a column.</summary>
    public enum Direction
    {
        horizonta,
        vertical,
    }

    /// <summary>The place while the fan is closed.</summary>
    public ButtonDisplayInfo displayInfo1;

    /// <summary>The place while the fan is open.</summary>
    public ButtonDisplayInfo displayInfo2;

    /// <summary>A place in the fan's row or column.</summary>
    public sealed class ButtonDisplayInfo
    {
        public Direction direction = Direction.vertical;

        /// <summary>How many places from the fan's origin.</summary>
        public int index;

        /// <summary>Seen and touchable in this place.</summary>
        public bool isDisplay;
    }
}
