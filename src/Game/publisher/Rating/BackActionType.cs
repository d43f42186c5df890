namespace Marigold.Game.Publisher;

/// <summary>What the back key does in a scene; only leaving the game is in use.</summary>
public enum BackActionType
{
    ExitGame = 0,
    BackToMap = 1,
    BackToStart = 2,
}
