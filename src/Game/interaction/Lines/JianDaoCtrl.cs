namespace Marigold.Game.Interaction;

/// <summary>The scissors: two blades that open and snap shut in one short snip, once or over and over.</summary>
public sealed class JianDaoCtrl : Component
{
    const string SnipSound = "剪子", LoopKey = "JianDaoCtrlPlay";

    /// <summary>Shares of half the period: opening, closing, and back to rest.</summary>
    const float OpenShare = 0.25f, CloseShare = 0.5f, RestShare = 0.25f;

    /// <summary>The blades; they turn about their own axes in opposite directions.</summary>
    public Node item1, item2;

    /// <summary>Copied under <see cref="export"/> at every snip, when set.</summary>
    public Node? prefab;

    public Node? export;

    /// <summary>The period of the repeated snip, in seconds; one snip takes half of it.</summary>
    public float time = 0.5f;

    /// <summary>The open pose of the first blade; the second takes the opposite angles.</summary>
    public Vector3 angle1 = new(0, 0, 14);

    /// <summary>The closed pose of the first blade; the second takes the opposite angles.</summary>
    public Vector3 angle2 = new(0, 0, -6);

    public void AnimPlay() => Anim1Time();

    /// <summary>One snip: open, shut, rest. Turns still running on the blades are left to run alongside.</summary>
    public void Anim1Time()
    {
        MyPlaySound.Play(SnipSound);
        if (prefab is not null) GameObjectTools.CreateEntity(prefab, export);
        var half = time * 0.5f;
        Snip(item1, 1, half);
        Snip(item2, -1, half);
    }

    /// <summary>Snips at the repeater's next step and then every <see cref="time"/>. Every scissors shares the one key.</summary>
    public void AnimLoopPlay() => LoopExec.Instance.Add(Anim1Time, time, LoopKey);

    /// <summary>Ends the loop; a snip under way runs to its end.</summary>
    public void AnimLoopStop() => LoopExec.Instance.Remove(LoopKey);

    /// <summary>Puts the blades in the open pose, to look at it.</summary>
    public void TestAnim1() => Pose(angle1);

    /// <summary>Puts the blades in the closed pose, to look at it.</summary>
    public void TestAnim2() => Pose(angle2);

    void Snip(Node blade, float side, float half) => Tween.Sequence(
        blade,
        blade.TurnTo(angle1 * side, half * OpenShare),
        blade.TurnTo(angle2 * side, half * CloseShare),
        blade.TurnTo(Vector3.Zero, half * RestShare));

    void Pose(Vector3 angles)
    {
        item1.Angles = angles;
        item2.Angles = -angles;
    }
}
