namespace Marigold.Game.Views;

/// <summary>Reward marks that pop out at a start point, wiggle, and fly into a target such as a score.</summary>
/// <typeparam name="T">The scene's own kind of effect, so that each kind is a scene singleton of its own.</typeparam>
public abstract class RewardMarks<T> : Singleton<T> where T : Component, new()
{
    const float PopTime = 0.3f, FlightDelay = 0.8f, FlightTime = 1.5f, FadeTime = 0.5f, GoneAfterLanding = 1;
    const float SparkleSoundDelay = 0.8f, SuccessSoundDelay = 2;
    const float StartScale = 0.1f;

    /// <summary>The default start point, the middle of the screen.</summary>
    public Node? screenCenterPos;

    /// <summary>The start point, which the Create calls move.</summary>
    public Node? pos1;

    /// <summary>The end point when no end object is given.</summary>
    public Node? pos2;

    /// <summary>One mark.</summary>
    public Node? prefab;

    public void Create(Vector2 endPos, int starCount) => Create(screenCenterPos?.Position ?? Vector2.Zero, endPos, starCount);

    public void Create(Vector2 startPos, Vector2 endPos, int starCount)
    {
        pos2?.Position = endPos;
        Create(startPos, pos2, starCount);
    }

    public void Create(Node endTran, int starCount) => Create(screenCenterPos?.Position ?? Vector2.Zero, endTran, starCount);

    public void Create(Vector2 startPos, Node? endTran, int starCount)
    {
        pos1?.Position = startPos;
        Play(endTran, starCount);
    }

    /// <summary>One mark for 1 or fewer, two for 2, three for 3 or more.</summary>
    public void Play(Node? endTran, int starCount)
    {
        endTran ??= pos2;
        if (pos1 is null || prefab is null || endTran is null) return;
        MyPlaySound.Play("daojuchuxian");
        if (starCount >= 3) CreateItem(new(-100, 50), endTran);
        if (starCount >= 2) CreateItem(new(100, 50), endTran);
        CreateItem(new(0, 100), endTran);
        MySuperInvoke.Run(SparkleSoundDelay, () => MyPlaySound.Play("变身音效"));
        MySuperInvoke.Run(SuccessSoundDelay, MyPlaySound.SmallSuccess);
    }

    /// <summary>One mark, popping out by an offset in UI units.</summary>
    public void CreateItem(Vector2 offsetPos, Node? endTran)
    {
        endTran ??= pos2;
        if (pos1 is null || prefab is null || endTran is null) return;
        var mark = GameObjectTools.CreateEntity(prefab, Node.Root);
        mark.Position = pos1.Position;
        mark.Scale = new(StartScale);
        mark.ScaleTo(1, PopTime).Eased(Ease.OutQuint);
        mark.MoveTo(mark.Position + offsetPos * CoordinateConversion.UIDistance2World, PopTime).Eased(Ease.OutQuint);
        MySuperInvoke.Run(Flight(mark, endTran));
    }

    static IEnumerable<float> Flight(Node mark, Node endTran)
    {
        yield return PopTime;
        MyUGUI.PunchRotation(mark);
        yield return FlightDelay - PopTime;
        mark.InChildren<UIRotate>()?.PlayAnim();
        mark.SetParent(endTran);
        mark.MoveLocalTo(Vector2.Zero, FlightTime).Then(() =>
        {
            MyUGUI.Fade(mark, 0, FadeTime);
            mark.Destroy(GoneAfterLanding);
        });
    }
}
