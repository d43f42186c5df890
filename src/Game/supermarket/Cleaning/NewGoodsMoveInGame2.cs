namespace Marigold.Game.Supermarket;

/// <summary>A few shelf places are chosen at random, and the child fills each with a fresh good from the basket.</summary>
public sealed class NewGoodsMoveInGame2 : BasketGameBase<NewGoodsMoveInGame2>
{
    const int MostPlaces = 8;

    /// <summary>Holds the shelf places to choose from.</summary>
    public Node targetParent;

    /// <summary>Every shelf place found.</summary>
    public List<Node> allTargets = [];

    /// <summary>The places chosen, which it takes to end the game.</summary>
    public int scoreMax;

    public override void Play()
    {
        foreach (var good in dragItems) MyUGUI.FadeImmediate(good.Node, 1);
        base.Play();
    }

    public override void AddScore()
    {
        score++;
        if (score == scoreMax) Finish();
    }

    protected override void OnFirstRun()
    {
        allTargets = [.. targetParent.AllInChildren<NewGoodsItem>(includeInactive: true).Select(place => place.Node)];
        var picked = ArrayTools.GetRandomItem(allTargets, MostPlaces);
        scoreMax = picked.Length;
        foreach (var place in picked)
        {
            dragItems.Add(CleaningDrags.MakeDraggable(GameObjectTools.CreateEntity(place, content), place));
            // Added after the copy, so that only the place itself takes the good.
            place.GetOrAdd<NewGoodsDisplayAnim2>();
        }
    }
}
