namespace Marigold.Game.Views;

/// <summary>The fade through black between two parts of a level: the old part goes and the new one comes while the screen is dark.</summary>
public sealed class BlackViewTransition : Component
{
    const float HalfTime = 0.5f, WholeTime = 1;

    /// <summary>Above the scenes' own canvases, for a black image that has no canvas to go in.</summary>
    const int OverlayOrder = 90;

    /// <summary>The part switched off in the dark; the black image goes into its canvas.</summary>
    public Node? canvasOld;

    /// <summary>The part switched on in the dark.</summary>
    public Node? canvasNew;

    /// <summary>Sent in the dark, before the switch.</summary>
    public MyMessage beforeOpenMsg;

    /// <summary>Sent when the screen is clear again.</summary>
    public MyMessage afterOpenMsg;

    /// <summary>The scene's transition, or a new one on an object of its own.</summary>
    public static BlackViewTransition GetActiveBlackView() =>
        Stage.Find<BlackViewTransition>() ?? Node.Create("BlackView").Add<BlackViewTransition>();

    /// <summary>The transition, with an action in the dark and one at the end; either may be left out.</summary>
    public void Play(Action? centerAction, Action? finAction)
    {
        // The actions are the level's next step, so they are due whatever becomes of the picture.
        if (centerAction is not null) MySuperInvoke.Run(HalfTime, centerAction);
        if (finAction is not null) MySuperInvoke.Run(WholeTime, finAction);
        Play();
    }

    public void Play()
    {
        var black = MakeBlackImage();
        MyUGUI.FadeImmediate(black, 0);
        MyUGUI.Fade(black, 1, HalfTime)!.Then(() =>
        {
            MyUGUI.Fade(black, 0, HalfTime);
            Switch();
        });
        CallLater(nameof(AfterMsg), WholeTime);
    }

    public void Clear()
    {
        canvasOld = canvasNew = null;
        beforeOpenMsg = new();
        afterOpenMsg = new();
    }

    void AfterMsg() => afterOpenMsg.SendMessage();

    void Switch()
    {
        beforeOpenMsg.SendMessage();
        if (canvasOld.IsAlive())
        {
            canvasOld.Active = false;
            MyUGUI.FadeWithRay(canvasOld, 0, 0);
        }
        if (canvasNew.IsAlive())
        {
            canvasNew.Active = true;
            MyUGUI.FadeWithRay(canvasNew, 1, 0);
        }
    }

    Node MakeBlackImage()
    {
        var black = Node.Create("blackGO", HoldingCanvas());
        if (black.Parent is null) black.Add(new DrawLayer { Order = OverlayOrder });
        MyUGUI.ToFullScreen(black);
        black.Add(new Picture { Tint = Colour.Black });
        black.Add(new DestroyByTime { time = WholeTime });
        return black;
    }

    // A canvas that the old part is, or holds, goes dark with it; nor has a transition made in code any canvas.
    // The image then stands on its own, over the whole screen.
    Node? HoldingCanvas()
    {
        var canvas = (canvasOld.OrNull() ?? Node).InParents<DrawLayer>()?.Node;
        if (canvas is not null && canvasOld.IsAlive() && canvas.IsWithin(canvasOld)) canvas = canvasOld.Parent?.InParents<DrawLayer>()?.Node;
        return canvas;
    }
}
