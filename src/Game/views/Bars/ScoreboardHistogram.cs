namespace Marigold.Game.Views;

/// <summary>A column that climbs with a rolling counter on top, showing a block for every ten it passes.</summary>
public sealed class ScoreboardHistogram : Component
{
    const int PerItem = 10;

    public Scoreboard scoreboard;

    /// <summary>How far the header climbs for every ten.</summary>
    public float itemHeight = 25;

    /// <summary>The header's anchored place at nothing.</summary>
    public Vector3 startPos;

    /// <summary>What climbs: the counter's holder.</summary>
    public Node header;

    /// <summary>Switched on one for every ten.</summary>
    public Node[] items = [];

    /// <summary>One for each place in the ranking, from the first.</summary>
    public Node[] rankingItems = [];

    /// <summary>Seconds for one unit, handed to the counter.</summary>
    public float spentTimeWith1Num = 0.1f;

    /// <summary>The next item to switch on; a later count goes on after those shown before.</summary>
    public int showItemIndex;

    /// <summary>The place won: 1 or 2.</summary>
    public int ranking;

    /// <summary>The pair this column belongs to, set by the pair.</summary>
    public ScoreboardHistogramGroup? scoreboardParent;

    public void ToNum(int newValue, int newRanking)
    {
        var tens = newValue / PerItem;
        scoreboard.ToNum(newValue);
        header.MoveAnchoredTo(new(startPos.X, startPos.Y + itemHeight * tens), spentTimeWith1Num * newValue).Eased(Ease.Linear);
        for (var i = 0; i < tens; i++) CallLater(nameof(ShowItem), spentTimeWith1Num * PerItem * i);
        ranking = newRanking;
        CallLater(nameof(ShowRanking), spentTimeWith1Num * newValue);
    }

    public void ShowItem()
    {
        if (showItemIndex >= items.Length) return;
        items[showItemIndex].Active = true;
        showItemIndex++;
    }

    /// <summary>Switches on the item of the place won, and ends the count.</summary>
    public void ShowRanking()
    {
        if (ranking - 1 >= rankingItems.Length) return;
        if (ranking >= 1) rankingItems[ranking - 1].Active = true;
        End();
    }

    public void End() => scoreboardParent?.ChildEnd();

    protected override void OnFirstRun() => scoreboard.SetSpentTimeWith1Num(spentTimeWith1Num);
}
