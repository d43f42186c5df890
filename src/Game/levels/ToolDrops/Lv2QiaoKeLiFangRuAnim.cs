namespace Marigold.Game.Levels;

/// <summary>Chocolate pieces hop one after another onto their places on the cake.</summary>
/// <remarks>It reports at a fixed time, whatever the number of pieces: from the fifth on, pieces are still moving then.</remarks>
public sealed class Lv2QiaoKeLiFangRuAnim : Component
{
    const float Stagger = 0.5f, MoveTime = 1, ReportTime = 2.5f;

    public Node[] items = [];

    /// <summary>The places, one for each piece.</summary>
    public Node[] posArray = [];

    public readonly SceneEvent finEvent = new();

    public void Play()
    {
        for (var i = 0; i < items.Length; i++)
        {
            var (piece, place) = (items[i], posArray[i]);
            MySuperInvoke.Run(i * Stagger, () => piece.MoveTo(place.Position, MoveTime));
        }
        MySuperInvoke.Run(ReportTime, Finish);
    }

    public void Finish() => finEvent.Raise();
}
