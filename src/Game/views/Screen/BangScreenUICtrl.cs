namespace Marigold.Game.Views;

/// <summary>A link that a scene's chain passes through on its way past the notch fittings.</summary>
public sealed class BangScreenUICtrl : FinishingComponent
{
    /// <summary>For a chain that binds it; there is nothing to start.</summary>
    public void Play() { }
}
