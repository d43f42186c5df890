namespace Marigold.Game.Levels;

/// <summary>Solid pieces fly one by one from the spout and land, scattered, where they go; then the result shows with a sparkle.</summary>
public sealed class DaoGuTi : TrayPour
{
    const float FlightTime = 0.5f, VanishTime = 0.2f, TrayExtra = 0.5f;

    /// <summary>The spout, where pieces are made.</summary>
    public Node export;

    /// <summary>Where pieces land.</summary>
    public Node movePos;

    /// <summary>Holds the piece templates; hidden.</summary>
    public Node prefsbParent;

    /// <summary>The piece templates: the children of <see cref="prefsbParent"/>.</summary>
    public Node[] prefabs = [];

    /// <summary>World units of scatter about the landing place, across and up.</summary>
    public float flyOffset = 0.1f;

    /// <summary>Seconds between pieces.</summary>
    public float delay = 0.1f;

    public int prefabCount = 10;
    public string soundName = "";
    public Node? showItem;
    public MyMessage startMsg = new();
    public readonly SceneEvent startEvent = new();

    float SpillTime => delay * prefabCount;

    protected override float PourLength => TrayExtra + SpillTime;

    public override void Play()
    {
        MyPlaySound.Play(soundName);
        startMsg.SendMessage();
        startEvent.Raise();
        for (var i = 0; i < prefabCount; i++) MySuperInvoke.Run(delay * i, Throw);
        MyUGUI.Fade(showItem, 1, SpillTime);
        if (showItem is { } result) MySuperInvoke.Run(SpillTime, () => ParticleManager.SmallSuccess(result, withSound: true, withDisplay: true));
    }

    protected override void Rest()
    {
        prefsbParent.Active = false;
        prefabs = [.. prefsbParent.Children];
    }

    void Throw()
    {
        if (prefabs.Length == 0 || !export.IsAlive()) return;
        var piece = GameObjectTools.CreateEntity(ArrayTools.GetRandomItem(prefabs)!, export);
        piece.Active = true;
        var landing = movePos.Position + new Vector2(Dice.Between(-flyOffset, flyOffset), Dice.Between(-flyOffset, flyOffset));
        piece.MoveTo(landing, FlightTime).Then(() => MyUGUI.Fade(piece, 0, VanishTime)?.Then(piece.Destroy));
    }
}
