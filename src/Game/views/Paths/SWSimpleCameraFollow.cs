namespace Marigold.Game.Views;

/// <summary>Keeps a node, such as the view of a wide scene, over a target as it moves.</summary>
public sealed class SWSimpleCameraFollow : Component
{
    const float ResumeDelay = 0.1f;

    public Node? target;

    /// <summary>The world position and depth when it was created; the depth is kept while it follows.</summary>
    public Vector3 startPos;

    /// <summary>Glides after the target; off, it keeps right over it.</summary>
    public bool animMove = true;

    public bool isPlaying = true;

    Tween? tweener;

    /// <summary>Jumps onto the new target and follows it again shortly after.</summary>
    public void ChangeTarget(Node? targetNew)
    {
        isPlaying = false;
        tweener?.Kill();
        MySuperInvoke.Run(ResumeDelay, () => isPlaying = true);
        target = targetNew;
        if (target.IsAlive()) Place(target.Position);
    }

    protected override void OnCreated() => startPos = new(Node.Position, Node.Depth);

    protected override void OnFrame()
    {
        if (!target.IsAlive() || !isPlaying) return;
        var goal = target.Position;
        tweener?.Kill();
        if (!animMove)
        {
            Place(goal);
            return;
        }
        Node.Depth = startPos.Z;
        // A second of travel for each world unit still to go.
        tweener = Node.MoveTo(goal, Vector2.Distance(Node.Position, goal));
    }

    void Place(Vector2 goal) => (Node.Position, Node.Depth) = (goal, startPos.Z);
}
