namespace Marigold.Game.Publisher;

public sealed partial class MyADManager
{
    public static void StaticShowNative() => Live?.showNative();

    public void showNative()
    {
        if (IsHideAllAD) return;
        isNativeADShowing = true;
        isNativeADReady = false;
        CallPlugin("showNative");
    }

    public static void StaticCloseNative()
    {
        if (!IsNativeADDisplayed) return;
        Log.Info("Plentar CloseNative 2");
        if (Live is not { } manager) return;
        Log.Info("Plentar CloseNative 3");
        manager.closeNative();
    }

    public void closeNative()
    {
        isNativeADShowing = false;
        Log.Info("plentar CloseNative 4");
        CallPlugin("closeNative");
    }

    /// <summary>Asks the advert service whether a native advert is ready; its answer comes later, as a call that sets <see cref="isNativeADReady"/>.</summary>
    public void IsNativeReady()
    {
        Log.Info("ADS Java触发 IsNativeReady");
        CallPlugin("IsNativeReady");
    }
}
