namespace Marigold.Game.Publisher;

/// <summary>Switches scene objects on and off for the build and the brand; later entries can undo earlier ones.</summary>
public sealed class EnableWithADTypeManager2 : FinishingComponent
{
    /// <summary>What one build of one brand switches; All and all match every build and brand.</summary>
    public sealed class DisplayGO
    {
        public MyADManager.ADType ADType = MyADManager.ADType.Google;
        public CompanyType companyType = CompanyType.Morvane;
        public List<Node> enableGOList = [], disableGOList = [];
    }

    /// <summary>Switches as soon as it is created, before anything in the scene first runs.</summary>
    public bool runWhenWake;

    public List<DisplayGO> displayGOs = [];

    /// <summary>Switches again.</summary>
    public void Play()
    {
        if (MyADManager.Live is not { } manager) return;
        foreach (var entry in displayGOs)
        {
            var build = entry.ADType == manager.aDType || entry.ADType == MyADManager.ADType.All;
            var brand = entry.companyType == manager.companyType || entry.companyType == CompanyType.all;
            if (build && brand) VariantSwitch.Apply(entry.enableGOList, entry.disableGOList);
        }
    }

    protected override void OnCreated()
    {
        if (runWhenWake) Play();
    }

    protected override void OnFirstRun()
    {
        if (!runWhenWake) Play();
    }
}
