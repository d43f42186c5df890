namespace Marigold.Game.Levels;

/// <summary>The butter goes in: a picture of the knife travels its path over the bowl, and the butter shows in the dough.</summary>
public class Lv2JiaHuangYouAnim : ActionPictureDrop
{
    /// <summary>Carries the picture at work along its waypoints.</summary>
    public UIMovePath movePath;

    protected override void Act() => movePath.Move();
}
