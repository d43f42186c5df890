namespace Marigold.Game.Views;

/// <summary>An eye that blinks every five to seven seconds.</summary>
public sealed class EyeWinkAnim : Component
{
    const float LidTime = 0.25f, ShutTime = 0.1f, LeastGap = 5, MostGap = 7;

    /// <summary>A filled picture over the eye: full is shut.</summary>
    public Picture eyelid;

    /// <summary>Shuts the eye, opens it, and plans the next blink.</summary>
    public void Eyelid() => MySuperInvoke.Run(Blink());

    /// <summary>Makes the node's own picture the lid, filled from the top and open.</summary>
    public void EditorInit()
    {
        eyelid = Node.Need<Picture>();
        (eyelid.FillFrom, eyelid.Fill) = (FillFrom.Top, 0);
    }

    /// <summary>For a chain that binds it; the eye blinks by itself.</summary>
    public void Play() { }

    protected override void OnFirstRun() => Eyelid();

    IEnumerable<float> Blink()
    {
        if (IsDestroyed) yield break;
        eyelid.FillTo(1, LidTime);
        yield return LidTime + ShutTime;
        eyelid.FillTo(0, LidTime);
        yield return LidTime + Dice.Between(LeastGap, MostGap);
        if (!IsDestroyed) Eyelid();
    }
}
