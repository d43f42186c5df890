namespace Marigold.Game.Frame;

public static partial class MyUGUI
{
    /// <summary>Fades the node's UI group, starting from the end of any fade that is still running.</summary>
    public static Tween? Fade(Node? tran, float value, float duration)
    {
        var group = GroupOf(tran);
        group?.KillTweens(complete: true);
        return group?.FadeTo(value, duration);
    }

    public static Tween? Fade(Node? tran, bool isDisplay, float duration) => Fade(tran, isDisplay ? 1 : 0, duration);

    /// <summary>Fades, and at once blocks touches or lets them through according to the goal.</summary>
    public static Tween? FadeWithRay(Node? tran, float value, float duration)
    {
        Ray(tran, value >= 0.5f);
        if (Math.Abs(duration) >= 0.01f) return Fade(tran, value, duration);
        FadeImmediate(tran, value);
        return null;
    }

    /// <summary>Sets the alpha; a running fade goes on all the same.</summary>
    public static void FadeImmediate(Node? tran, float value) => GroupOf(tran)?.Alpha = value;

    /// <summary>Whether the node and everything below it takes touches.</summary>
    public static void Ray(Node? tran, bool isDisplay) => GroupOf(tran)?.BlocksTouches = isDisplay;

    public static void DisplayTran(Node tran, bool isDisplay) => FadeWithRay(tran, isDisplay ? 1 : 0, 0);

    public static bool IsDisplay(Node tran) => GroupOf(tran)?.Alpha > 0.5f;

    public static void ShowItem(Node? tran, float scaleValue, float time)
    {
        if (!tran.IsAlive()) return;
        FadeImmediate(tran, 0);
        Fade(tran, 1, 0.5f);
        tran.Scale = new(scaleValue);
        tran.ScaleTo(1, time);
    }

    static UIGroup? GroupOf(Node? tran) => tran.OrNull()?.GetOrAddComponent<UIGroup>();
}
