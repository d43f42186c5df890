namespace Marigold.Game.Publisher;

/// <summary>Switches scene objects on and off for the build, once the scene starts.</summary>
public sealed class EnableWithADTypeManager : FinishingComponent
{
    /// <summary>What one build switches.</summary>
    public sealed class DisplayGO
    {
        public MyADManager.ADType ADType = MyADManager.ADType.Google;
        public List<Node> enableGOList = [], disableGOList = [];
    }

    public List<DisplayGO> displayGOs = [];

    protected override void OnFirstRun()
    {
        if (MyADManager.Live is not { } manager) return;
        foreach (var entry in displayGOs.Where(entry => entry.ADType == manager.aDType))
            VariantSwitch.Apply(entry.enableGOList, entry.disableGOList);
    }
}
