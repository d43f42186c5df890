namespace Marigold.Game.Views;

/// <summary>Fades the pictures of a thing in the scene, and those below it, in or out together.</summary>
public sealed class SpriteRendererShowHide : Component
{
    public float time = 0.5f;

    public void Show() => Each(picture => picture.FadeTo(1, time));

    public void Hide() => Each(picture => picture.FadeTo(0, time));

    public void ShowImmediately() => Each(picture => picture.Alpha = 1);

    public void HideImmediately() => Each(picture => picture.Alpha = 0);

    // A fade still under way would undo what is asked now.
    void Each(Action<Picture> change)
    {
        foreach (var picture in Node.AllInChildren<Picture>())
        {
            picture.KillTweens();
            change(picture);
        }
    }
}
