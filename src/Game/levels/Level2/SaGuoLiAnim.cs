namespace Marigold.Game.Levels;

/// <summary>A handful of toppings hops up over the cake and rains down on it, the oldest pieces giving way to new ones.</summary>
public sealed class SaGuoLiAnim : FinishingComponent
{
    const int PiecesPerSprinkle = 15;
    const float SideSpread = 1.8f, MaxDelay = 0.5f, MinFall = 0.5f, MaxFall = 0.75f, MinHeight = 80, MaxHeight = 100;
    const string Sound = "坚果";

    /// <summary>The toppings that a plain sprinkle picks from.</summary>
    public Node[] prefabs = [];

    /// <summary>Where the pieces land and stay.</summary>
    public Node entityParent;

    /// <summary>The spread is the distance between these two.</summary>
    public Node centerPos, outPos;

    /// <summary>Pieces kept under the parent; the oldest go first.</summary>
    public int entityMax = 50;

    /// <summary>Sprinkles a topping picked at random.</summary>
    public void Play()
    {
        if (prefabs.Length > 0) Play(prefabs[Dice.Roll(0, prefabs.Length)]);
    }

    public void Play(Node template)
    {
        var spread = Vector2.Distance(centerPos.Position, outPos.Position);
        MyPlaySound.Play(Sound);
        for (var i = 0; i < PiecesPerSprinkle; i++) Drop(template, spread);
        Trim();
    }

    void Drop(Node template, float spread)
    {
        var piece = GameObjectTools.CreateEntity(template, entityParent);
        MyUGUI.FadeImmediate(piece, 0);
        piece.Position = centerPos.Position + new Vector2(Dice.Between(-1, 1) * spread * SideSpread, Dice.Between(-1, 1) * spread);
        var fall = Dice.Between(MinFall, MaxFall);
        var height = Dice.Between(MinHeight, MaxHeight);
        MySuperInvoke.Run(Dice.Between(0, MaxDelay), () =>
        {
            if (piece.IsAlive()) MyUGUI.AnchorMoveToWithDisplay(piece, new Vector2(0, -height), fall, jumpBackFirst: true);
        });
    }

    void Trim()
    {
        while (entityParent.Children.Count > entityMax) entityParent.Children[0].DestroyNow();
    }
}
