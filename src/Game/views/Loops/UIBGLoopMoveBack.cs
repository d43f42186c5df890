namespace Marigold.Game.Views;

/// <summary>A conveyor belt that never ends: it slides one base's width at a time and lays a base ahead of itself.</summary>
public sealed class UIBGLoopMoveBack : FinishingComponent
{
    /// <summary>Beyond this many, the oldest base is moved ahead instead of making a new one.</summary>
    const int MostBases = 7;

    /// <summary>The belt, which moves.</summary>
    public Node chuanSongDaiSlot;

    /// <summary>The parent of the bases on the belt.</summary>
    public Node chuanSongDaiDiZuoSlot;

    /// <summary>One base.</summary>
    public Node chuanSongDaiDiZuoItemPrefab;

    public List<Node> chuanSongDaiDiZuoList = [];

    /// <summary>The spacing of the bases along x, in anchored units.</summary>
    public int diZuoXOffset = -1370;

    /// <summary>The bases placed so far.</summary>
    public int diZuoItemCount;

    /// <summary>Anchored units a second.</summary>
    public float speed = 400;

    public void Play()
    {
        var moveTime = Math.Abs(diZuoXOffset) / speed;
        AddDiZuo();
        ChuanSongDaiMove(moveTime);
    }

    public void AddDiZuo()
    {
        diZuoItemCount++;
        Node item;
        if (diZuoItemCount >= MostBases) item = chuanSongDaiDiZuoSlot.Children[^1];
        else chuanSongDaiDiZuoList.Add(item = GameObjectTools.CreateEntity(chuanSongDaiDiZuoItemPrefab, chuanSongDaiDiZuoSlot));
        item.AnchoredPosition = new(diZuoXOffset * diZuoItemCount, 0);
        item.SendToBack();
    }

    public void ChuanSongDaiMove(float moveTime) =>
        MyUGUI.AnchorMoveTo(chuanSongDaiSlot, new(-diZuoXOffset, 0), moveTime)?.Then(() =>
        {
            AddDiZuo();
            ChuanSongDaiMove(moveTime);
        });

    protected override void OnFirstRun()
    {
        diZuoItemCount = chuanSongDaiDiZuoSlot.Children.Count;
        chuanSongDaiDiZuoList.AddRange(chuanSongDaiDiZuoSlot.Children);
    }
}
