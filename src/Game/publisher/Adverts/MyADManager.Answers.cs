using System.Globalization;

namespace Marigold.Game.Publisher;

// The advert service answers by calling these by name, with one text each. The app list and the parameters go on to
// the start canvases that are there.
public sealed partial class MyADManager
{
    public void SetAppList(string list)
    {
        Log.Info("ADS Java触发 SetAppList" + list);
        Canvas_Start_Honor.Instance?.SetAppList(list);
        Canvas_Start_Honor_overseas.Instance?.SetAppList(list);
    }

    public void SetHuaWeiPara(string para)
    {
        Log.Info("ADS Java触发 SetHuaWeiPara:" + para);
        Canvas_Start_Honor.Instance?.SetPara(para);
        Canvas_Start_Honor_overseas.Instance?.SetPara(para);
    }

    public void SetCountry(string country)
    {
        Log.Info("ADS Java触发 SetCountry:" + country);
        Canvas_Start_Honor_overseas.Instance?.SetCountry(country, true);
    }

    /// <summary>The banner's height in device pixels; the first one that arrives is kept for the run.</summary>
    public void getBannerHeight(string height)
    {
        Log.Info("ADS Java触发 getBannerHeight height:" + height);
        if (!int.TryParse(height, NumberStyles.Integer, CultureInfo.InvariantCulture, out var pixels)) return;
        var root = Node.Root;
        if (root.Get<DrawLayer>() is null)
        {
            Log.Info("ADS Java触发 getBannerHeight CanvasScaler is null");
            return;
        }
        var units = (int)Math.Round(root.Area.Size.Y / Screen.Height * pixels, MidpointRounding.ToEven);
        Log.Info("ADS Java触发 getBannerHeight iHeight:" + units);
        MyADBannerManager.Instance.SetBannerHeight(units);
    }

    /// <summary>The child closed the banner.</summary>
    public void CloseBanner(string _)
    {
        bannerCloseTime = (float)Clock.Now;
        HideBanner();
    }

    public void HideBanner(string _) => HideBanner();

    public void onOpenSuccess(string _) => Log.Info("Plentar执行 onOpenSuccess");

    public void onOpenFail(string _) => Log.Info("Plentar执行 onOpenFail");

    public void onOpenEnd(string _)
    {
        Log.Info("Plentar执行 onOpenEnd");
        openAdEndEvent.Raise();
        openAdEndEvent.ClearListeners();
    }

    public void ADInterIsReady(string _)
    {
        Log.Info("ADS Java触发 ADInterIsReady");
        IsInterStandBY = true;
    }

    public void onNativeSuccess(string _)
    {
        Log.Info("ADS Java触发 onNativeSuccess");
        isNativeADReady = true;
    }

    public void onNativeClose(string _) => Log.Info("ADS Java触发 onNativeClose");

    /// <summary>An interstitial has closed.</summary>
    public void HuaWeiInterFinish(string _) => StaticShowBanner();

    /// <summary>The store's login has ended, and the frozen start-up goes on.</summary>
    public void VivoLoginEnd(string _)
    {
        ShowAuthority();
        Clock.Scale = 1;
        ADInitStart();
    }

    // Answers are taken between frames, and only by a live manager, so that none is lost while scenes change.
    void TakeAnswers()
    {
        while (this.IsAlive() && Service is { } service && service.TryTakeAnswer(out var method, out var argument))
            Node.Send(method, argument);
    }
}
