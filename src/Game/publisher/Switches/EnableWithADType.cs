namespace Marigold.Game.Publisher;

/// <summary>Keeps its object only in the listed builds.</summary>
public sealed class EnableWithADType : FinishingComponent
{
    /// <summary>Membership is exact: All in the list keeps the object only in an All build.</summary>
    public List<MyADManager.ADType> typeList = [MyADManager.ADType.Google];

    protected override void OnCreated()
    {
        if (MyADManager.Live is { } manager && !typeList.Contains(manager.aDType)) Node.Active = false;
    }
}
