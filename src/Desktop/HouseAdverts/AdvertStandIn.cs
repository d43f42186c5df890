using System.Globalization;

namespace Marigold.Desktop;

/// <summary>
/// The advert service of a machine that has none, behind the same interface that a phone's would use. It answers as a
/// phone's would, from the settings; with adverts on it draws the game's own house adverts over the game. It sends,
/// downloads, opens and installs nothing, and never looks at the machine's programs.
/// </summary>
/// <remarks>
/// Answers fall due a moment later in real time, so that frozen game time doesn't hold them up, and wait in the queue
/// while no advert manager lives to take them.
/// </remarks>
public sealed class AdvertStandIn : IAdvertService
{
    public const double AnswerSeconds = 0.2, UnseenVideoSeconds = 2;

    /// <summary>Calls that would go to a store, a review or a download on a phone: here the child is told so instead.</summary>
    static readonly (string English, string Chinese) Rate = ("Thank you! On a phone, the store would open here to rate the game.", "谢谢！在手机上，这里会打开应用商店给游戏评分。"),
        Review = ("Thank you! On a phone, the store would ask here how you like the game.", "谢谢！在手机上，应用商店会在这里问你喜不喜欢这个游戏。"),
        Show = ("On a phone, the store would open here to show this game.", "在手机上，这里会打开应用商店介绍这个游戏。"),
        Fetch = ("On a phone, this game could be fetched from the store here.", "在手机上，可以在这里从应用商店下载这个游戏。");

    static readonly Dictionary<string, (string English, string Chinese)> StoreCalls = new()
    {
        ["RateUs"] = Rate,
        ["ShowCommon"] = Rate,
        ["showReview"] = Review,
        ["onApp"] = Show,
        ["ShowNewGame"] = Show,
        ["onDownApp"] = Fetch,
    };

    readonly List<(double Due, string Method, string Argument)> answers = [];
    readonly AdvertSettings settings;
    HouseAdvertBoard? board;

    public AdvertStandIn(AdvertSettings settings)
    {
        this.settings = settings;
        Answer("RewardSuccess");
    }

    /// <summary>It draws the house adverts.</summary>
    public bool Draws => settings.Ads;

    /// <summary>The drawn adverts and dialogs, made when first needed; none while nothing was asked.</summary>
    public HouseAdvertBoard? Board => board.IsAlive() ? board : null;

    public void Call(string method, string argument)
    {
        switch (method)
        {
            case "ShowRewardVideo":
                if (Draws && Board?.IsPlaying != true) LiveBoard().PlayVideo(VideoEnded);
                else if (!Draws) VideoEnded(watched: true, after: UnseenVideoSeconds);
                break;
            case "IsRewardVideoReady" or "RewardReload": Answer("RewardSuccess"); break;
            case "initLogin": Answer("VivoLoginEnd"); break;
            case "ShowExit" or "onVivoExitDialog": LiveBoard().AskToLeave(); break;
            case "ShowAdmobInterstitial" or "ShowChartBoostInterstitial" or "ShowInterstitialJuHe":
                if (Draws) LiveBoard().ShowCard(() => Answer("HuaWeiInterFinish", 0));
                else Answer("HuaWeiInterFinish");
                break;
            case "showOpen":
                if (Draws)
                {
                    Answer("onOpenSuccess");
                    LiveBoard().ShowCard(() => Answer("onOpenEnd", 0));
                }
                else
                {
                    Answer("onOpenFail");
                    Answer("onOpenEnd");
                }
                break;
            case "IsBannerReady" when Draws: Answer("getBannerHeight", argument: BannerPixels().ToString(CultureInfo.InvariantCulture)); break;
            case "ShowBanner" when Draws: LiveBoard().ShowBanner(true); break;
            case "HideBanner": Board?.ShowBanner(false); break;
            case "showNative" when Draws: LiveBoard().ShowNative(true); break;
            case "closeNative": Board?.ShowNative(false); break;
            case "IsNativeReady": Answer("onNativeSuccess"); break;
            case "GetCountry": Answer("SetCountry", argument: settings.Country); break;
            case "GetPara": Answer("SetHuaWeiPara", argument: Para()); break;
            // The machine's own programs are nobody's business: the list is always empty.
            case "GetAppList": Answer("SetAppList"); break;
            case var store when StoreCalls.TryGetValue(store, out var told):
                Log.Info($"Stand-in advert service: {store} {argument}".TrimEnd());
                LiveBoard().Notice(MyAppLanguage.Instance.IsChinese ? told.Chinese : told.English);
                break;
            default:
                // Analytics, permissions and the rest: a phone's service would act; this one only notes the call.
                Log.Info($"Stand-in advert service: {method} {argument}".TrimEnd());
                break;
        }
    }

    public bool TryTakeAnswer(out string method, out string argument)
    {
        var due = answers.FindIndex(each => each.Due <= Clock.RealNow);
        (method, argument) = due < 0 ? ("", "") : (answers[due].Method, answers[due].Argument);
        if (due >= 0) answers.RemoveAt(due);
        return due >= 0;
    }

    /// <summary>The app parameters as the variant's store plug-in hands them: the code and the package id overseas, the package id alone at home.</summary>
    string Para() => settings.Variant is MyADManager.ADType.Honor or MyADManager.ADType.Oppo or MyADManager.ADType.Vivo ? settings.PackageId : settings.Para;

    void VideoEnded(bool watched) => VideoEnded(watched, 0);

    void VideoEnded(bool watched, double after)
    {
        Answer(watched ? "RewardFinish" : "RewardClose", after);
        Answer("RewardSuccess", after + AnswerSeconds);
    }

    /// <summary>The banner's height in the window's pixels, as a phone reports it.</summary>
    static int BannerPixels() => (int)Math.Round(HouseAdvertBoard.BannerHeight * Screen.Height / Screen.DesignSize.Y);

    HouseAdvertBoard LiveBoard()
    {
        if (Board is { } live) return live;
        board = HouseAdvertBoard.Build();
        board.BannerClosed += () => Answer("CloseBanner", 0);
        Stage.Add(board.Node).KeepAcrossScenes();
        return board;
    }

    void Answer(string method, double after = AnswerSeconds, string argument = "") => answers.Add((Clock.RealNow + after, method, argument));
}
