using System.Globalization;

namespace Marigold.Game.Publisher;

public sealed partial class MyADManager
{
    /// <summary>Opens a promoted app's page; a link that is neither a web or store address nor a package id goes nowhere.</summary>
    public static void ShowNewGame(string url)
    {
        Log.Info("ADS ShowNewGame");
        if (Live is not null && Checked(url)) CallPlugin("onApp", url);
    }

    /// <summary>Asks the store to fetch a promoted app; the game itself never downloads or runs anything.</summary>
    public static void DownloadNewGame(string url)
    {
        Log.Info("ADS DownloadNewGame");
        if (Live is not null && Checked(url)) CallPlugin("onDownApp", url);
    }

    /// <summary>Called by the more-games pages; the store's own page is the service's business.</summary>
    public void MoreGame() { }

    public void AddFirebaseLevel(int level)
    {
        if (aDType == ADType.Google) CallPlugin("addFirebaseLevel", level.ToString(CultureInfo.InvariantCulture));
    }

    public void CloseMusic()
    {
        Music.Volume = 0;
        Music.IsOn = false;
    }

    public void OpenMusic()
    {
        Music.Volume = 1;
        Music.IsOn = true;
    }

    public void ClearSave() => Preferences.DeleteAll();

    /// <summary>The store's own quit-or-stay dialog.</summary>
    public static void VivoExit() => CallPlugin("onVivoExitDialog");

    public void ShowOpenBackAD() => CallPlugin("showOpenBack");

    public void ShowSplashView() => CallPlugin("ShowSplash");

    public void IsInterReady() => CallPlugin("IsInterViewReady");

    static bool Checked(string url)
    {
        if (StoreLink.IsSafe(url)) return true;
        Log.Info("ADS the link is not a web or store address and goes nowhere");
        return false;
    }
}
