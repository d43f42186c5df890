namespace Marigold.Game.Levels;

public sealed partial class PuzzleCtrl
{
    /// <summary>The one key under which every board keeps its layout, whatever its <see cref="saveKey"/>.</summary>
    public const string LayoutKey = "Puzzle";

    const char RecordEnd = '|';

    /// <summary>Stores the pieces of the factory area, the held one put down first.</summary>
    /// <remarks>A board of plain pictures can't describe them, so it keeps the layout that was stored before.</remarks>
    public void Save()
    {
        if (saveKey == "") return;
        if (operatingArmCtrl.isActive) OperateEnd();

        var text = "";
        foreach (var child in factoryArea.Children.ToArray().Where(child => child.Active))
        {
            if (child.Get<PuzzleItem>() is not { } piece)
            {
                Log.Info($"{child.Path} is a plain picture, so the stored layout stays as it was.");
                return;
            }
            if (!piece.IsRemoved) text += piece.Save() + RecordEnd;
        }
        Preferences.Set(LayoutKey, text);
    }

    /// <summary>Adds the stored pieces to the factory area; a record that can't be read is skipped.</summary>
    public void Load()
    {
        if (saveKey == "") return;
        foreach (var record in Preferences.GetString(LayoutKey).Split(RecordEnd, StringSplitOptions.RemoveEmptyEntries))
        {
            if (PuzzleItem.Load(record, factoryArea) is not { } loaded || PuzzleItemEditor) continue;
            loaded.RemoveComponentTry<PuzzleItem>();
            loaded.RemoveComponentTry<Collider>();
            loaded.RemoveComponentTry<TriggerActivation>();
        }
    }

    /// <summary>Makes firm exactly the pieces joined to the start area, through one another.</summary>
    public void CheckAllItem()
    {
        var unvisited = LivePiecesUnder(Node).Select(piece => piece.Node).ToList();
        List<Node> connected = [];
        Join(puzzleStartArea.OrNull()?.collisionGOs ?? []);
        for (var i = 0; i < connected.Count; i++) Join(connected[i].Need<PuzzleItem>().collisionGOs);

        foreach (var piece in connected) piece.Need<PuzzleItem>().ChangeDisplay(true);
        foreach (var piece in unvisited) piece.Need<PuzzleItem>().ChangeDisplay(false);

        void Join(List<Node> touching)
        {
            foreach (var other in touching.ToArray())
                if (unvisited.Remove(other)) connected.Add(other);
        }
    }
}
