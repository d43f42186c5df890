namespace Marigold.Engine;

/// <summary>Raises <see cref="Clicked"/> when a press on its node, or on a picture below it, is released there.</summary>
public sealed class Button : Component, IPressHandler, IClickHandler
{
    public readonly SceneEvent Clicked = new();

    public bool Interactable { get; set; } = true;

    public bool Answers => Interactable && UIGroup.LetsInteract(Node);

    // Taking the press keeps it from whatever the button lies on.
    void IPressHandler.OnPress() { }

    void IClickHandler.OnClick()
    {
        if (Answers) Clicked.Raise();
    }
}
