namespace Marigold.Game.Supermarket;

/// <summary>The child takes the fresh goods out of the basket and puts each on its shelf place; an empty basket ends it.</summary>
public sealed class NewGoodsMoveInGame : BasketGameBase<NewGoodsMoveInGame>
{
    /// <summary>The shelf places; a good goes to the first one of its name.</summary>
    public List<Node> targets = [];

    public override void AddScore()
    {
        score++;
        // A good in the child's hand has left the basket too: it is empty only once every good is shelved.
        if (content.Children.Count == 0 && score == dragItems.Count) Finish();
    }

    protected override void OnFirstRun()
    {
        foreach (var good in dragItems)
        {
            var place = targets.Find(target => target.Name == good.Node.Name);
            if (place is null)
            {
                Log.Error($"{Node.Name}: no shelf place for {good.Node.Name}.");
                continue;
            }
            place.GetOrAdd<NewGoodsDisplayAnim>();
            good.ChangeTarget(place);
        }
    }
}
