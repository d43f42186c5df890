using System.Globalization;

namespace Marigold.Game.Interaction;

/// <summary>A numbered dot of a dot-to-dot line: reached by the pen, it draws the line on to itself.</summary>
public sealed class DrawPointAnim : DragItemAnimLauncher
{
    /// <summary>The highlight that marks the next dot to reach.</summary>
    public Node frameGO;

    public Label numTxt;

    /// <summary>The pen reached this dot: the nearest line or curve above draws on, and the pen goes on tracing.</summary>
    public override void AnimPlay(Node item)
    {
        Node.InParents<DragDrawLineBase>()?.DrawPoint();
        // At the last dot a line manager may have let go of the pen and put it away; it is no longer carried then.
        if (item.Get<DragItem>() is not { isPickUp: true } pen) return;
        pen.ContinueCtrl();
        DragDrawLineBase.SortOnTop(pen);
    }

    public override void ShowGuide() => frameGO.Active = true;

    public void HideGuide() => frameGO.Active = false;

    public void SetNum(int value) => numTxt.Text = value.ToString(CultureInfo.InvariantCulture);

    public void Show() => Node.Get<ViewItemDisplay>()?.Show(checkIsShowing: true);

    public void Hide() => Node.Get<ViewItemDisplay>()?.Hide(checkIsShowing: true);
}
