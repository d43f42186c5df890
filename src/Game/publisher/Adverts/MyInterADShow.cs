namespace Marigold.Game.Publisher;

/// <summary>Lets a scene ask for an interstitial of its own, of the kind its switches pick.</summary>
public sealed class MyInterADShow : Component
{
    public bool IsAutoShowGGInter, IsAutoShowCBInter;

    public void ShowAD()
    {
        if (MyADManager.Live is not { } manager) return;
        if (IsAutoShowGGInter) manager.ShowAdmobInterstitial();
        else if (IsAutoShowCBInter) manager.ShowChartBoostInterstitial();
    }
}
