namespace Marigold.Game.Levels;

/// <summary>Draw-and-cut points whose cuts each play as a picture moving along a path, while the tool steps out of sight.</summary>
public sealed class HuaXianCaiJianCtrl2 : FinishingComponent
{
    const float CutShowTime = 1;

    /// <summary>The points.</summary>
    public HuaXianCaiJianAnim[] huaXianCaiJianAnims = [];

    /// <summary>The cut pictures' paths, one a point.</summary>
    public UIMovePath[] uIMovePaths = [];

    /// <summary>The tool.</summary>
    public DragItem dragItem;

    public void Play()
    {
        MyUGUI.FadeWithRay(Node, 1, 0);
        dragItem.ChangeTarget([.. huaXianCaiJianAnims.Select(point => point.Node)]);
        dragItem.finEvent.ChangeListener(Finish);
        dragItem.Play();
    }

    protected override void OnCreated() => MyUGUI.FadeWithRay(Node, 0, 0);

    protected override void OnFirstRun()
    {
        foreach (var path in uIMovePaths) path.Node.Active = false;
        for (var i = 0; i < huaXianCaiJianAnims.Length && i < uIMovePaths.Length; i++)
        {
            var path = uIMovePaths[i];
            huaXianCaiJianAnims[i].animTime = CutShowTime;
            huaXianCaiJianAnims[i].animEvent.Listen(() => ShowCut(path));
        }
    }

    void ShowCut(UIMovePath path)
    {
        path.Node.Active = true;
        path.Move();
        MyUGUI.FadeImmediate(dragItem.Node, 0);
        dragItem.Node.Active = false;
        MySuperInvoke.Run(CutShowTime, () =>
        {
            MyUGUI.FadeImmediate(dragItem.Node, 1);
            dragItem.Node.Active = true;
            path.Node.Active = false;
        });
    }
}
