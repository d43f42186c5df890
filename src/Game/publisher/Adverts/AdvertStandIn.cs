namespace Marigold.Game.Publisher;

/// <summary>The advert service of a machine that has none: it answers as a phone's would, from the settings, and shows, sends, opens and installs nothing.</summary>
/// <remarks>Answers fall due a moment later in real time, so that frozen game time doesn't hold them up.</remarks>
public sealed class AdvertStandIn : IAdvertService
{
    const double AnswerSeconds = 0.2, VideoSeconds = 2;

    readonly List<(double Due, string Method, string Argument)> answers = [];
    readonly int bannerPixels;
    readonly AdvertSettings settings;

    /// <param name="bannerPixels">The height of the banner it draws, in pixels; 0 when it draws none.</param>
    public AdvertStandIn(AdvertSettings settings, int bannerPixels = 0)
    {
        (this.settings, this.bannerPixels) = (settings, bannerPixels);
        Answer("RewardSuccess");
    }

    public void Call(string method, string argument)
    {
        switch (method)
        {
            case "ShowRewardVideo":
                Answer("RewardFinish", VideoSeconds);
                Answer("RewardSuccess", VideoSeconds + AnswerSeconds);
                break;
            case "IsRewardVideoReady" or "RewardReload": Answer("RewardSuccess"); break;
            case "initLogin": Answer("VivoLoginEnd"); break;
            case "ShowAdmobInterstitial" or "ShowChartBoostInterstitial" or "ShowInterstitialJuHe": Answer("HuaWeiInterFinish"); break;
            case "showOpen":
                Answer("onOpenFail");
                Answer("onOpenEnd");
                break;
            case "IsBannerReady" when bannerPixels > 0: Answer("getBannerHeight", argument: bannerPixels.ToString(System.Globalization.CultureInfo.InvariantCulture)); break;
            case "IsNativeReady": Answer("onNativeSuccess"); break;
            case "GetCountry": Answer("SetCountry", argument: settings.Country); break;
            case "GetPara": Answer("SetHuaWeiPara", argument: settings.Para); break;
            // The machine's own programs are nobody's business.
            case "GetAppList": Answer("SetAppList"); break;
        }
    }

    public bool TryTakeAnswer(out string method, out string argument)
    {
        var due = answers.FindIndex(each => each.Due <= Clock.RealNow);
        (method, argument) = due < 0 ? ("", "") : (answers[due].Method, answers[due].Argument);
        if (due >= 0) answers.RemoveAt(due);
        return due >= 0;
    }

    void Answer(string method, double after = AnswerSeconds, string argument = "") => answers.Add((Clock.RealNow + after, method, argument));
}
