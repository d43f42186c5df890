namespace Marigold.Game.Levels;

/// <summary>The pieces already in the container slide across one after another into their new place, and the result shows.</summary>
public sealed class DaoGuTi2 : TrayPour
{
    const float FlightTime = 0.5f;

    /// <summary>Its children are the pieces.</summary>
    public Node moveItemParent;

    /// <summary>Where the pieces go, and their new parent.</summary>
    public Node moveTargetParent;

    /// <summary>World units of scatter about the destination, across and up.</summary>
    public float flyOffset = 0.25f;

    /// <summary>Seconds of the whole pour; the last piece sets off this long less its flight after the first.</summary>
    public float PlayingTime = 0.5f;

    public string soundName = "";
    public Node? showItem;
    public MyMessage startMsg = new();

    /// <summary>Above 0, landed pieces fade out over this many seconds.</summary>
    public float fadeTime = -1;

    // A pour shorter than one flight starts every piece at once; a negative stagger can't be scheduled.
    float SpreadTime => Math.Max(PlayingTime - FlightTime, 0);

    protected override float PourLength => PlayingTime;

    public override void Play()
    {
        MyPlaySound.Play(soundName);
        startMsg.SendMessage();
        var pieces = moveItemParent.Children.ToArray();
        for (var k = 0; k < pieces.Length; k++)
        {
            var piece = pieces[k];
            MySuperInvoke.Run(SpreadTime / pieces.Length * k, () => Move(piece));
        }
        MyUGUI.Fade(showItem, 1, SpreadTime);
        if (showItem is { } result) MySuperInvoke.Run(SpreadTime, () => ParticleManager.SmallSuccess(result, withSound: true, withDisplay: true));
    }

    void Move(Node piece)
    {
        var (into, scatter) = (moveTargetParent, flyOffset);
        var landing = into.Position + new Vector2(Dice.Between(-scatter, scatter), Dice.Between(-scatter, scatter));
        piece.MoveTo(landing, FlightTime).Then(() =>
        {
            piece.SetParent(into);
            if (fadeTime > 0) MyUGUI.Fade(piece, 0, fadeTime);
        });
    }
}
