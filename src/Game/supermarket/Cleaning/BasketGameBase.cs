namespace Marigold.Game.Supermarket;

/// <summary>What the basket games share: the basket comes up, and the child puts its fresh goods on their shelf places.</summary>
public abstract class BasketGameBase<T> : GoodsMoveGameBase<T> where T : Component, new()
{
    /// <summary>The basket panel, and where the fresh goods lie in it.</summary>
    public ViewItemDisplay lanZiView;

    public Node content;

    /// <summary>The goods shelved so far.</summary>
    public int score;

    protected override ViewItemDisplay Panel => lanZiView;

    /// <summary>A good is on its place; the last one ends the game.</summary>
    public abstract void AddScore();
}
