namespace Marigold.Game.Interaction;

/// <summary>A drag game in which every thing to drag is free from the start.</summary>
public sealed class RepeatedlyDragItemToChange : RepeatedlyDragGame
{
    protected override void PlayRunners()
    {
        foreach (var runner in DragItemParent.AllInChildren<UIInteractiveManager>()) runner.Play();
    }
}
