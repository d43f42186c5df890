namespace Marigold.Game.Interaction;

/// <summary>A step that slides its object off the screen, or in from beyond it, in a second, then moves the run on.</summary>
public sealed class MoveOutScreen : UIInteractiveItem
{
    const float MoveTime = 1;

    /// <summary>Screen widths to beyond the edge, for the vertical sides too.</summary>
    const float Reach = 1.5f;

    /// <summary>The side it leaves by, or comes in from. Up is toward negative y, as the scenes were laid out for.</summary>
    public Direction direction = Direction.Right;

    /// <summary>Leaves the screen; off, comes in.</summary>
    public bool isOut = true;

    protected override void OnEnabled()
    {
        var item = This;
        var here = item.Position;
        var reach = Reach * Screen.Width * CoordinateConversion.UIDistance2World;
        var beyond = here + direction switch
        {
            Direction.Left => new Vector2(-reach, 0),
            Direction.Right => new Vector2(reach, 0),
            Direction.Up => new Vector2(0, -reach),
            Direction.Down => new Vector2(0, reach),
            _ => Vector2.Zero,
        };
        Log.Info("MoveOutScreen");
        if (isOut)
        {
            MyPlaySound.Play("chuxian");
            item.MoveTo(beyond, MoveTime).Then(NextStepOfThisPlay());
            return;
        }
        item.Position = beyond;
        MyPlaySound.Play("daojuchuxian");
        item.MoveTo(here, MoveTime).Then(NextStepOfThisPlay());
    }
}
