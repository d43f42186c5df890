namespace Marigold.Game.DressUpSystem;

/// <summary>Opens the catalogue dress-up: the categories run by, the first opens unless the child chose one, then the next step is offered.</summary>
public sealed class DressUpGameController : Component
{
    const float OpenDelay = 1, DefaultDelay = 2;

    public DressClass1Manager? dressClass1Manager;

    public Class1Btn? class1Btn;

    public DressClass2Manager? dressClass2Manager;

    public ModelScaleController? modelScaleController;

    /// <summary>The empty background; a tap on it puts the item list away.</summary>
    public Button? BGSpaceBtn;

    public ViewItemDisplay? nextStepBtn;

    bool HasType => dressClass2Manager is not null && dressClass2Manager.dressType != DressType.Error;

    protected override void OnFirstRun()
    {
        dressClass1Manager ??= Node.InChildren<DressClass1Manager>(includeInactive: true);
        dressClass2Manager ??= Node.InChildren<DressClass2Manager>(includeInactive: true);
        modelScaleController ??= Node.InChildren<ModelScaleController>(includeInactive: true);
        BGSpaceBtn?.Clicked.Listen(() => dressClass2Manager?.Hide());
    }

    public void Play() => CallLater(dressClass1Manager is not null ? nameof(ShowAllClass1) : nameof(ShowDefaultClass2_2), OpenDelay);

    /// <summary>A child who chose before the list ran still gets the next step, without a second choice.</summary>
    public void ShowAllClass1()
    {
        if (HasType)
        {
            nextStepBtn?.Show();
            return;
        }
        dressClass1Manager?.ShowAllItem();
        CallLater(nameof(ShowDefaultClass2), DefaultDelay);
    }

    public void ShowDefaultClass2()
    {
        if (!HasType) dressClass1Manager?.SelectDefaultType();
        nextStepBtn?.Show();
    }

    public void ShowDefaultClass2_2()
    {
        if (!HasType) class1Btn?.BtnClick();
        nextStepBtn?.Show();
    }
}
