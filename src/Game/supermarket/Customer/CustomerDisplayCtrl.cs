namespace Marigold.Game.Supermarket;

/// <summary>The customer in the hub, who walks in, hops from station to station and leaves.</summary>
public sealed class CustomerDisplayCtrl : Singleton<CustomerDisplayCtrl>, IShopCustomer
{
    const float HopHeight = 50, HopTime = 0.25f, LandAt = 0.3f, PopTime = 0.01f, DropAt = 0.35f, LeaveTime = 0.5f;
    const float TestHeight = 200, TestTime = 0.25f, TestDropAt = 0.35f;

    /// <summary>Where a customer comes in and goes out.</summary>
    public Node startPos;

    /// <summary>The spots in front of the stations.</summary>
    public Node shouYinTai, chengZhongTai, tangGuo, yinLiao, shuiGuo, ShuCai, TiaoLiao, RiYongPin, BingGui, XiaoShangPin, DianZi;

    /// <summary>Holds the looks; child i is look i.</summary>
    public Node displayParent;

    public readonly SceneEvent finEvent = new();

    ViewItemDisplay Display => Node.Need<ViewItemDisplay>();

    public void UpdateDisplay() => CustomerLooks.Show(displayParent);

    public void Show() => Display.Show();

    public void Hide() => Display.Hide();

    public void ShowImmediate()
    {
        UpdateDisplay();
        Display.ShowImmediately();
    }

    public void MoveIn()
    {
        Node.SetParent(startPos);
        Node.Position = startPos.Position;
        Show();
    }

    public void MoveOut()
    {
        JumpTo(startPos, true);
        MySuperInvoke.Run(LeaveTime, Hide);
    }

    /// <summary>Goes to the spot, in one step or with a hop: up and out of sight, then down onto the spot.</summary>
    public void JumpTo(Node posTran, bool withAnim)
    {
        var target = posTran.Position;
        Node.SetParent(posTran);
        if (withAnim) MySuperInvoke.Run(Hop(target));
        else Node.Position = target;
    }

    /// <summary>Goes to the spot in front of a station; a name that is no station's leaves the customer where they are.</summary>
    public void JumpTo(string posName, bool withAnim)
    {
        if (Anchor(posName) is { } anchor) JumpTo(anchor, withAnim);
    }

    /// <summary>A hop on the spot, to try the fades.</summary>
    public void JumpToTest() => MySuperInvoke.Run(TestHop());

    public void Finish() => finEvent.Raise();

    /// <summary>Sent by name by the scene's starter.</summary>
    public void Play() { }

    IEnumerable<float> Hop(Vector2 target)
    {
        MyUGUI.AnchorMoveToWithFade(Node, new(0, HopHeight), HopTime);
        yield return LandAt;
        Node.Position = target;
        MyUGUI.AnchorMoveToWithDisplay(Node, new(0, HopHeight), PopTime, jumpBackFirst: false);
        yield return DropAt - LandAt;
        MyUGUI.AnchorMoveToWithDisplay(Node, new(0, -HopHeight), HopTime, jumpBackFirst: false);
    }

    IEnumerable<float> TestHop()
    {
        MyUGUI.AnchorMoveToWithFade(Node, new(0, TestHeight), TestTime);
        yield return TestDropAt;
        MyUGUI.AnchorMoveToWithDisplay(Node, new(0, -TestHeight), TestTime, jumpBackFirst: false);
    }

    Node? Anchor(string posName) => posName switch
    {
        MyConst.shouYinTaiKey => shouYinTai,
        MyConst.chengZhongTaiKey => chengZhongTai,
        MyConst.tangGuoKey => tangGuo,
        MyConst.yinLiaoKey => yinLiao,
        MyConst.shuiGuoKey => shuiGuo,
        MyConst.ShuCaiKey => ShuCai,
        MyConst.TiaoLiaoKey => TiaoLiao,
        MyConst.RiYongPinKey => RiYongPin,
        MyConst.BingGuiKey => BingGui,
        MyConst.XiaoShangPinKey => XiaoShangPin,
        MyConst.DianZiKey => DianZi,
        _ => null,
    };
}
