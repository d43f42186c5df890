namespace Marigold.Game.Views;

/// <summary>What a hint record shows.</summary>
public enum GuideType
{
    Null,
    Shake,
    Click,
    Arrow,
    Drag,
}
