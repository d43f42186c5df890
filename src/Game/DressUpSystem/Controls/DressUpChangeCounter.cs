namespace Marigold.Game.DressUpSystem;

/// <summary>Counts the child's changes of the listed categories, heard from the controller beside it, and brings its finish button when there are enough.</summary>
public abstract class DressUpChangeCounter : Component
{
    /// <summary>Counted changes that bring the finish button.</summary>
    public int changeCount = 3;

    /// <summary>The categories whose changes count.</summary>
    public List<string> targetTypeNames = [];

    public int count;

    DressUpSystemCreate2? controller;

    protected override void OnFirstRun()
    {
        controller = Node.Get<DressUpSystemCreate2>();
        if (controller is null) Log.Error(GetType().Name + " has no DressUpSystemCreate2 beside it: " + Node.Name);
        else controller.dressUpChangeEvent.Listen(HandlePlentarAction);
    }

    public void HandlePlentarAction(string typeName, string itemName)
    {
        if (!targetTypeNames.Contains(typeName)) return;
        count++;
        Counted(typeName);
        if (count >= changeCount) controller.OrNull()?.ShowFinishBtn();
    }

    /// <summary>A change of a listed type has just been counted.</summary>
    protected virtual void Counted(string typeName)
    {
    }
}
