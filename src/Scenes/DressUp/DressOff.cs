namespace Marigold.Scenes;

/// <summary>On the dress's clear button: with the dress off, the top and bottom that it hid show again, so the girl is never left bare.</summary>
public sealed class DressOff : Component
{
    public DressUpSystemCreate2? controller;

    protected override void OnFirstRun() => Node.Need<Button>().Clicked.Listen(Uncover);

    void Uncover()
    {
        if (controller is null || controller.entityDataList.Any(worn => worn is { typeName: "dress" } && worn.Node.Active)) return;
        controller.MutuallyExclusiveCheck(new DressUpDataItem { typeName = "top" });
    }
}
