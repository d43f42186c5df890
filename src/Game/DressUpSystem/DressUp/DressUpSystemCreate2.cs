namespace Marigold.Game.DressUpSystem;

/// <summary>The dress-up of a character made of scene objects.</summary>
public sealed class DressUpSystemCreate2 : Component
{
    /// <summary>The list of items of the chosen category.</summary>
    public Component? class2View;

    /// <summary>Closes the item list; a page turn of the categories sends this by name.</summary>
    public void HideClass2()
    {
        if (class2View.IsAlive()) class2View.Node.Send("Hide");
    }
}
