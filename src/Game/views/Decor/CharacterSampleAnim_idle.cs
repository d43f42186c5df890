namespace Marigold.Game.Views;

/// <summary>A character that breathes on the spot: it swells and shrinks by a hair, its feet staying put.</summary>
public sealed class CharacterSampleAnim_idle : Component
{
    public float sizeMin = 0.99f, sizeMax = 1.01f;

    /// <summary>Seconds for one swell or one shrink, drawn anew each time.</summary>
    public float timeMin = 10, timeMax = 15;

    /// <summary>The character's height; a negative one is taken from its rectangle.</summary>
    public float height = -1;

    /// <summary>The anchored y at rest.</summary>
    public float origionY;

    public bool autoStart = true;

    public void PlayAnim() => Scale1();

    public void Scale1() => Breathe(sizeMax, Scale2);

    public void Scale2() => Breathe(sizeMin, Scale1);

    protected override void OnFirstRun()
    {
        if (height < 0) height = Node.Area.Height;
        origionY = Node.AnchoredPosition.Y;
        if (autoStart) Scale1();
    }

    // Moving by half the growth keeps the lower edge of a character that grows about its middle in place.
    void Breathe(float size, Action next)
    {
        var time = Dice.Between(timeMin, timeMax);
        Node.MoveAnchoredYTo(origionY + height * 0.5f * (size - 1), time);
        Node.ScaleTo(size, time).Then(next);
    }
}
