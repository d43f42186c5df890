namespace Marigold.Game.Frame;

/// <summary>Puts its node on its parent's origin as soon as it is made.</summary>
public sealed class AwakeStartPos : Component
{
    protected override void OnCreated()
    {
        Node.LocalPosition = Vector2.Zero;
        Node.Depth = 0;
    }
}
