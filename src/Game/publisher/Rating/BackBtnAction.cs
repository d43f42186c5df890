/*
 * Polls the back key each frame and turns a press into one action picked by the build's advert
 * type. While the manager reports a native advert, the press can only close that advert and
 * doesn't reach Exit; otherwise Exit calls the plugin or opens the scene's exit dialog. With no
 * live manager a press does nothing.
 */
namespace Marigold.Game.Publisher;

/// <summary>The back key: it closes a native advert where the build allows, and otherwise offers to leave the game.</summary>
public sealed class BackBtnAction : Component
{
    /// <summary>Below this game speed a freezing screen is up, and no exit dialog may open over it.</summary>
    const float FrozenScale = 0.1f;

    public BackActionType backActionType = BackActionType.ExitGame;

    public void Exit()
    {
        if (backActionType != BackActionType.ExitGame || MyADManager.Live is not { } manager) return;
        switch (manager.aDType)
        {
            // At a speed of 0.1 or less no case matches this build, so the press is dropped.
            case MyADManager.ADType.Vivo when Clock.Scale > FrozenScale:
                MyADManager.VivoExit();
                break;
            case MyADManager.ADType.Honor or MyADManager.ADType.Oppo when Clock.Scale > FrozenScale:
                ExitDialog(overseas: false)?.Show();
                break;
            case MyADManager.ADType.Google or MyADManager.ADType.HonorHaiWai when Clock.Scale > FrozenScale:
                ExitDialog(overseas: true)?.Show();
                break;
            // The flag is static, so one press per run lands here, and later ones, in any scene,
            // take the case below.
            case MyADManager.ADType.Tencent or MyADManager.ADType.All when GameSceneRunManager.IsFirstClickExitBtn:
                GameSceneRunManager.IsFirstClickExitBtn = false;
                Log.Info("Plentar ShowCommon");
                MyADManager.CallPlugin("ShowCommon");
                break;
            case MyADManager.ADType.Tencent or MyADManager.ADType.All:
                Log.Info("Plentar ShowExit");
                MyADManager.CallPlugin("ShowExit");
                break;
        }
    }

    protected override void OnFrame()
    {
        if (MyADManager.Live is not { } manager || !Keyboard.WentDown(Key.Back)) return;
        if (!manager.isNativeADShowing) Exit();
        else if (manager.aDType != MyADManager.ADType.Google && MyADManager.IsNativeADDisplayed) MyADManager.StaticCloseNative();
    }

    /// <summary>
    /// Searches inactive objects too; with no matching dialog the result is null and the press does
    /// nothing.
    /// </summary>
    static IExitDialog? ExitDialog(bool overseas) =>
        Stage.FindAll<IExitDialog>(includeInactive: true).FirstOrDefault(dialog => dialog.IsOverseas == overseas);
}
