namespace Marigold.Game.Supermarket;

/// <summary>The departments' shelf looks on the hub's floor, one of three for each department's level.</summary>
public sealed partial class SupermarketDisplayCtrl
{
    const string NewLookSound = "小成功";
    const float Lift = 25, NewLookDelay = 0.5f, NewLookPop = 0.01f, NewLookFade = 0.5f, NewLookDrop = 0.5f, OldLookTime = 0.5f;

    /// <summary>Shows look <paramref name="index"/> alone; with the effect, a new look sparkles and settles, an old one floats off.</summary>
    /// <remarks>An index outside the looks shows none and hides the one that showed.</remarks>
    public void ChangeItem(Node[] array, int index, bool withEffect)
    {
        for (var i = 0; i < array.Length; i++)
        {
            var look = array[i];
            var alpha = look.GetOrAddComponent<UIGroup>().Alpha;
            if (i == index && alpha < 0.5f)
            {
                if (withEffect) MySuperInvoke.Run(NewLook(look));
                else MyUGUI.FadeImmediate(look, 1);
            }
            else if (i != index && alpha > 0.5f)
            {
                if (withEffect) MyUGUI.AnchorMoveToWithFade(look, new(0, Lift), OldLookTime);
                else MyUGUI.FadeImmediate(look, 0);
            }
        }
    }

    public void YinLiaoUpdate(int index, bool withEffect) => ChangeItem(yinLiaoArray, index, withEffect);

    public void ShuiGuoUpdate(int index, bool withEffect) => ChangeItem(shuiGuoArray, index, withEffect);

    public void ShuCaiUpdate(int index, bool withEffect) => ChangeItem(shuCaiArray, index, withEffect);

    public void TiaoLiaoUpdate(int index, bool withEffect) => ChangeItem(TiaoLiaoArray, index, withEffect);

    public void RiYongPinUpdate(int index, bool withEffect) => ChangeItem(RiYongPinArray, index, withEffect);

    public void BingGuiUpdate(int index, bool withEffect) => ChangeItem(bingGuiArray, index, withEffect);

    public void TangGuoUpdate(int index, bool withEffect) => ChangeItem(tangGuoArray, index, withEffect);

    public void XiaoShangPinUpdate(int index, bool withEffect) => ChangeItem(xiaoShangPinArray, index, withEffect);

    public void DianZiUpdate(int index, bool withEffect) => ChangeItem(dianZiArray, index, withEffect);

    /// <summary>Every department shows the look of its shelf level, at once.</summary>
    public void DisplayUpdate()
    {
        foreach (var department in Departments) ChangeItem(department.Looks, Shop.GetShelfLevel(department.Key), false);
    }

    /// <summary>An upgraded department shows its new look with the effect; a key that is no department's changes nothing.</summary>
    public void ChangeShelf(string key, int level)
    {
        foreach (var department in Departments.Where(department => department.Key == key)) ChangeItem(department.Looks, level, true);
    }

    /// <summary>Sparkles, then the look pops up out of sight and drops into place as it fades in.</summary>
    static IEnumerable<float> NewLook(Node look)
    {
        ParticleManager.SmallSuccess(look);
        MyPlaySound.Play(NewLookSound);
        yield return NewLookDelay;
        MyUGUI.AnchorMoveToWithFade(look, new(0, Lift), NewLookPop);
        MyUGUI.Fade(look, 1, NewLookFade);
        yield return NewLookFade;
        MyUGUI.AnchorMoveToWithDisplay(look, new(0, -Lift), NewLookDrop, jumpBackFirst: false);
    }
}
