namespace Marigold.Playtest;

/// <summary>
/// Each store build from a new install with adverts on: the consent where the build asks for it, the town, a design
/// opened by a video, and the back key, which offers to leave; the game's own exit dialog is tried both ways.
/// </summary>
static class PublisherRoad
{
    static readonly MyADManager.ADType[] Variants =
    [
        MyADManager.ADType.Google, MyADManager.ADType.Tencent, MyADManager.ADType.Honor,
        MyADManager.ADType.HonorHaiWai, MyADManager.ADType.Oppo, MyADManager.ADType.Vivo,
    ];

    public static Road Build()
    {
        var road = new Road("publisher");
        foreach (var variant in Variants) road = Variant(road, variant);
        return road;
    }

    static Road Variant(Road road, MyADManager.ADType variant)
    {
        var domestic = variant is MyADManager.ADType.Honor or MyADManager.ADType.Oppo or MyADManager.ADType.Vivo;
        road = road.Reinstall(new(Variant: variant, Ads: true)).Wait(0.5);
        road = domestic
            ? road.WaitFor("AgreeBtn")
                .Expect($"{variant}: the game stands still behind the consent", () => Clock.Scale < 0.01f)
                .Tap("AgreeBtn")
                .WaitUntil($"{variant}: the game going again", () => Clock.Scale == 1, 3)
                .Expect($"{variant}: the consent stored", () => Preferences.Has("Privacy consent"))
                .ExpectAsked("UMengStart")
            : road.Expect($"{variant}: no consent to ask", () => Stage.Find("PrivacyConsent") is null);
        return FinishSteps.FromTown(road)
            .Then(open => FinishSteps.WatchVideoLock(open, "shoes-6"))
            .Then(open => Leave(open, variant));
    }

    static Road Leave(Road road, MyADManager.ADType variant) => variant switch
    {
        MyADManager.ADType.Vivo => LeaveByService(road.Back().Wait(0.2).ExpectAsked("onVivoExitDialog"), variant),
        MyADManager.ADType.Tencent => LeaveByService(road.Back().Wait(0.2).ExpectAsked("ShowCommon")
            .WaitFor(Note).Tap(Note).Back().Wait(0.2).ExpectAsked("ShowExit"), variant),
        _ => road
            .Back()
            .WaitUntil($"{variant}: the exit dialog", ExitShows, 2)
            .Tap("ExitStayBtn")
            .WaitUntil($"{variant}: the exit dialog gone", () => !ExitShows(), 2)
            .Expect($"{variant}: still playing", () => !Machine.Current.WantsToQuit)
            .Back()
            .WaitUntil($"{variant}: the exit dialog again", ExitShows, 2)
            .Tap("ExitQuitBtn")
            .Expect($"{variant}: the game quits", () => Machine.Current.WantsToQuit),
    };

    const string Note = "HouseAdverts/Cover/Notice/Ok", Stay = "HouseAdverts/Cover/Exit/Stay", Quit = "HouseAdverts/Cover/Exit/Leave";

    /// <summary>The advert service's own choice to leave or stay, which these builds show in place of the game's: stay, then leave.</summary>
    static Road LeaveByService(Road road, MyADManager.ADType variant) => road
        .WaitFor(Stay)
        .Tap(Stay)
        .Expect($"{variant}: still playing", () => !Machine.Current.WantsToQuit)
        .Back()
        .WaitFor(Quit)
        .Tap(Quit)
        .Expect($"{variant}: the game quits", () => Machine.Current.WantsToQuit);

    static bool ExitShows() => Stage.FindAll<IExitDialog>().Any(dialog => dialog.isShowing);
}
