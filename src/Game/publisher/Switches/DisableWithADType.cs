namespace Marigold.Game.Publisher;

/// <summary>Hides its object in the listed builds.</summary>
public sealed class DisableWithADType : FinishingComponent
{
    /// <summary>Membership is exact: All in the list hides the object only in an All build.</summary>
    public List<MyADManager.ADType> isDisableTypeList = [MyADManager.ADType.Google];

    protected override void OnCreated()
    {
        if (MyADManager.Live is { } manager && isDisableTypeList.Contains(manager.aDType)) Node.Active = false;
    }
}
