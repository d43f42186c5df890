/*
 * ToPos1 and ToPos2 take turns through To: each arrival starts the glide to the other place, with
 * a newly drawn duration, while isLoop is true.
 */
namespace Marigold.Game.Views;

/// <summary>Glides its node back and forth between two anchored places.</summary>
public sealed class UIMoveAnim2 : Component
{
    readonly LoopLegs legs = new();

    public Vector2 AnchorPos1, AnchorPos2;
    public float timeMin = 3, timeMax = 5;
    public Tween? tweener;
    public bool AutoStart = true, isLoop = true;

    public void Play() => ToPos1();

    public void Stop() => legs.End();

    public void ToPos1() => To(AnchorPos1, ToPos2);

    public void ToPos2() => To(AnchorPos2, ToPos1);

    protected override void OnFirstRun()
    {
        if (AutoStart) ToPos1();
    }

    void To(Vector2 place, Action next)
    {
        // The old glide is left where it stands, so the new one sets out from there without a
        // jump.
        legs.End();
        var leg = Node.MoveAnchoredTo(place, LoopLegs.Draw(timeMin, timeMax)).Eased(Ease.Linear);
        tweener = legs.Add(leg, () =>
        {
            if (isLoop) next();
        });
    }
}
