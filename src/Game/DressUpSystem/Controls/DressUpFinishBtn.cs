namespace Marigold.Game.DressUpSystem;

/// <summary>The finish button of a dress-up, which comes once the child has changed three things.</summary>
public sealed class DressUpFinishBtn : Component
{
    const int ChangesToShow = 3;

    /// <summary>Changes heard so far.</summary>
    public int count;

    public bool isShow;

    protected override void OnFirstRun()
    {
        count = 0;
        isShow = false;
        if (Node.InParents<DressUpSystemCreate2>() is not { } controller)
        {
            Log.Error("DressUpFinishBtn has no DressUpSystemCreate2 above it: " + Node.Name);
            return;
        }
        controller.dressUpChangeEvent.Listen(HandlePlentarAction);
        // The controller may bind its finish to this button too; it tells its finish once either way.
        Node.GetOrAdd<Button>().Clicked.Listen(controller.Finish);
    }

    public void HandlePlentarAction(string typeName, string itemName)
    {
        count++;
        if (count < ChangesToShow || isShow) return;
        isShow = true;
        Node.GetOrAdd<ViewItemDisplay>().Show();
    }
}
