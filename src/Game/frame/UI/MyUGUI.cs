/*
 * Sizes, orders, stretches, aims and slides UI nodes. Several public methods only choose numbers
 * and hand them to a private worker: Sort for the draw order, Stretch for filling the parent,
 * MoveAcross for sideways moves in world space. AnchorMoveTo works in anchored UI units instead,
 * and the two moves that also fade are built on it.
 */
namespace Marigold.Game.Frame;

/// <summary>The UI moves that every view and tool shares.</summary>
/// <remarks>Given no node, they do nothing and return no tween.</remarks>
public static partial class MyUGUI
{
    public const int TopOrder = 88, TopOrder2 = 102;

    /// <summary>World units from the node to the finger; the largest float while no finger is down.</summary>
    public static float GetTouchDistance(Node tran) => Finger.IsDown ? Vector2.Distance(tran.Position, Finger.WorldPosition) : float.MaxValue;

    /// <summary>
    /// The distance is given in UI units and converted to world units, as GetTouchDistance measures
    /// in those.
    /// </summary>
    public static bool IsTouch(Node tran, float distance) => GetTouchDistance(tran) < distance * CoordinateConversion.UIDistance2World;

    /// <summary>
    /// Fits the picture into the box with its proportions kept, by the side that hits its limit
    /// first: a 400 by 100 node in a 200 by 200 box has ratio 4 against 1, so the width becomes 200
    /// and the height follows as 50. The choice goes by the node's present size, the result by the
    /// artwork's.
    /// </summary>
    public static void RectScale(Node? tran, int maxWidth, int maxHeight)
    {
        if (!tran.IsAlive()) return;
        if (tran.Size.X / tran.Size.Y > (float)maxWidth / maxHeight) RectScaleWithWidth(tran, maxWidth);
        else RectScaleWithHeight(tran, maxHeight);
    }

    public static void RectScaleWithWidth(Node? tran, int width)
    {
        if (tran?.Get<Picture>()?.Artwork is { } art) tran.Size = art.Size * width / art.Size.X;
    }

    public static void RectScaleWithHeight(Node? tran, int height)
    {
        if (tran?.Get<Picture>()?.Artwork is { } art) tran.Size = art.Size * height / art.Size.Y;
    }

    public static void ToTop(Node? tran) => Sort(tran, TopOrder);

    public static void ToTop2(Node? tran) => Sort(tran, TopOrder2);

    /// <summary>
    /// Gives up the node's own sorting; with withRay it also makes sure of a hit tester.
    /// </summary>
    public static void ToNormal(Node? tran, bool withRay = false)
    {
        Sort(tran, null);
        if (withRay) tran.OrNull()?.GetOrAddComponent<HitTester>();
    }

    /// <summary>Stretches the node over its parent; its children keep their places on the screen.</summary>
    public static void ToFullScreen(Node? tran) => Stretch(tran, 1);

    public static void ToFullScreen2(Node? tran) => Stretch(tran, 1.5f);

    /// <summary>
    /// Aims once at where the target is now; later moves of the target are not followed.
    /// </summary>
    public static void LookAt(Node tran, Node target, Direction direction) => LookAt(tran, target.Position, direction);

    /// <summary>Turns the node so that its side named by the direction faces the point.</summary>
    public static void LookAt(Node tran, Vector2 targetPos, Direction direction) =>
        tran.WorldAngle = Maths.AngleOf(targetPos - tran.Position) - direction switch
        {
            Direction.Right => 0,
            Direction.Left => 180,
            Direction.Down => 270,
            _ => 90,
        };

    public static Tween? MoveToCenter(Node? tran, float duration) => MoveAcross(tran, 0, duration);

    /// <summary>
    /// The goal lies one design width left or right of the root's position, wherever the node
    /// starts.
    /// </summary>
    public static Tween? MoveToOutScreen(Node? tran, float duration, bool isMoveLeft) =>
        MoveAcross(tran, Screen.DesignSize.X * CoordinateConversion.UIDistance2World * (isMoveLeft ? -1 : 1), duration);

    /// <summary>Moves by an offset in UI units; without a duration it moves at once and returns no tween.</summary>
    public static Tween? AnchorMoveTo(Node? tran, Vector2 direction, float duration)
    {
        if (!tran.IsAlive()) return null;
        if (duration > 0) return tran.MoveAnchoredTo(tran.AnchoredPosition + direction, duration).Eased(Ease.Linear);
        tran.AnchoredPosition += direction;
        return null;
    }

    /// <summary>
    /// The fade waits for three quarters of the move and fills the last one: over 2 seconds it runs
    /// from 1.5 to 2.
    /// </summary>
    public static void AnchorMoveToWithFade(Node? tran, Vector2 direction, float duration)
    {
        if (!tran.IsAlive()) return;
        AnchorMoveTo(tran, direction, duration);
        MySuperInvoke.Run(0.75f * duration, () => Fade(tran, 0, 0.25f * duration));
    }

    /// <summary>
    /// With jumpBackFirst the node ends where it began: from x 100 with an offset of 30 it jumps to
    /// 70 and glides to 100. Without it the glide ends at 130. The fade-in takes the first quarter
    /// of the time.
    /// </summary>
    public static void AnchorMoveToWithDisplay(Node? tran, Vector2 direction, float duration, bool jumpBackFirst)
    {
        if (jumpBackFirst) AnchorMoveTo(tran, -direction, 0);
        AnchorMoveTo(tran, direction, duration);
        Fade(tran, 1, 0.25f * duration)?.Eased(Ease.Linear);
    }

    static void Sort(Node? tran, int? order)
    {
        if (!tran.IsAlive()) return;
        var layer = tran.GetOrAddComponent<DrawLayer>();
        (layer.SortsItself, layer.Order) = (order is not null, order ?? 0);
    }

    static void Stretch(Node? tran, float scale)
    {
        if (!tran.IsAlive()) return;
        // The children take over the node's offset before FillParent replaces it; afterwards the
        // old value could no longer be read.
        foreach (var child in tran.Children) child.AnchoredPosition += tran.AnchoredPosition;
        tran.FillParent();
        tran.Scale = new(scale);
    }

    static Tween? MoveAcross(Node? tran, float fromCentre, float duration)
    {
        if (!tran.IsAlive()) return null;
        // Only X changes, so the node keeps its height on the screen.
        var target = tran.Position with { X = tran.Root.Position.X + fromCentre };
        if (duration > 0) return tran.MoveTo(target, duration).Eased(Ease.Linear);
        tran.Position = target;
        return null;
    }
}
