namespace Marigold.Game.Publisher;

// Overseas builds start their adverts on the first frame; domestic ones wait for the privacy consent.
public sealed partial class MyADManager
{
    const float StartStep = 0.1f, FirstStartSeconds = 1;
    const string AuthorityKey = "权限获取";

    /// <summary>The domestic start-up has not gone on yet.</summary>
    public bool isFirstStart = true;

    /// <summary>The domestic start-up has run.</summary>
    public bool isPlaying;

    public void Init()
    {
        Log.Info("Init MyADManager");
        switch (aDType)
        {
            case var _ when IsGuoNei:
                Log.Info("Init GuoNei");
                LoadingAnim.Instance.OrNull()?.Node.Active = false;
                CallPlugin("GetPara");
                GetAppList();
                isPlaying = true;
                break;
            case ADType.Google:
                Log.Info("Init Google");
                CallPlugin("showOpen");
                CallLater(nameof(ShowBanner), StartStep);
                CallPlugin("GetPara");
                GetAppList();
                CallLater(nameof(EndFirstStart), FirstStartSeconds);
                break;
            case ADType.HonorHaiWai:
                Log.Info("Init HonorHaiWai");
                CallPlugin("showOpen");
                CallPlugin("GetPara");
                GetAppList();
                CallLater(nameof(EndFirstStart), FirstStartSeconds);
                break;
        }
    }

    /// <summary>Called when the child has agreed to the privacy policy; the start-up goes on once for each manager.</summary>
    public void HonorInitEnd()
    {
        if (!isFirstStart) return;
        isFirstStart = false;
        if (aDType == ADType.Oppo) ShowAuthority();
        if (aDType == ADType.Vivo)
        {
            // The store's login freezes the game until it answers.
            Clock.Scale = 0.000001f;
            CallPlugin("initLogin");
            return;
        }
        ADInitStart();
    }

    public void ADInitStart()
    {
        CallPlugin("UMengStart");
        CallLater(nameof(InitThenOpen), StartStep);
    }

    /// <summary>Asks for the device's permissions once for each install.</summary>
    public void ShowAuthority()
    {
        if (Preferences.Has(AuthorityKey)) return;
        CallPlugin("showAuthority");
        Preferences.Set(AuthorityKey, 1);
    }

    /// <summary>Plays the service's start-up answers without the service.</summary>
    public void EditorInit()
    {
        if (IsGuoNei)
        {
            LoadingAnim.Instance.OrNull()?.HideImmediately();
            SetAppList("");
            SetRewardIsStandBY(true);
            IsInterStandBY = true;
            interStandbyTime = (float)Clock.Now;
        }
        else if (aDType is ADType.Google or ADType.HonorHaiWai)
        {
            SetHuaWeiPara(AdvertSettings.Current.Para);
            SetCountry("US");
            SetAppList("");
        }
    }

    protected override void OnFirstRun()
    {
        Log.Info("MyADManager Start ");
        if (!IsGuoNei) Init();
    }

    void InitThenOpen()
    {
        Init();
        CallLater(nameof(ShowOpen), StartStep);
    }

    void ShowOpen() => CallPlugin("showOpen");

    void EndFirstStart() => isFirstStart = false;

    void GetAppList()
    {
        if (aDType == ADType.Google) SetAppList("");
        else CallPlugin("GetAppList");
    }
}
