namespace Marigold.Game.Levels;

/// <summary>Tweezers whose two halves pinch shut while the tool works and open again when it stops.</summary>
public sealed class NieZiCtrl : Component
{
    /// <summary>The two halves.</summary>
    public Node n0, n1;

    /// <summary>The halves' local angles when pinched.</summary>
    public Vector3 n0Angle = new(0, 0, 1.5f), n1Angle = new(0, 0, -1.5f);

    /// <summary>The turns under way.</summary>
    public Tween? tweener1, tweener2;

    /// <summary>Seconds a pinch or a release takes.</summary>
    public float time = 0.1f;

    public void AnimPlay()
    {
        Log.Info("AnimPlay");
        Turn(n0Angle, n1Angle, time);
    }

    public void AnimStop()
    {
        Log.Info("AnimStop");
        Turn(Vector3.Zero, Vector3.Zero, time);
    }

    /// <summary>Pinched, at once.</summary>
    public void ShowAngle1() => Turn(n0Angle, n1Angle, 0);

    /// <summary>Open, at once.</summary>
    public void ShowAngle2() => Turn(Vector3.Zero, Vector3.Zero, 0);

    void Turn(Vector3 angle0, Vector3 angle1, float duration)
    {
        tweener1?.Kill();
        tweener2?.Kill();
        tweener1 = tweener2 = null;
        if (duration <= 0)
        {
            (n0.Angles, n1.Angles) = (angle0, angle1);
            return;
        }
        tweener1 = n0.TurnTo(angle0, duration);
        tweener2 = n1.TurnTo(angle1, duration);
    }
}
