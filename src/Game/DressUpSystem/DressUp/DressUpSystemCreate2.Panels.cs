namespace Marigold.Game.DressUpSystem;

// The category and item panels, the button that brings them back, and the finish.
public sealed partial class DressUpSystemCreate2
{
    const float HideAllSpacing = 1;

    public void ShowClass1() => Class1View.OrNull()?.Show(checkIsShowing: true);

    /// <summary>Closes the item list; a page turn of the categories sends this by name.</summary>
    public void HideClass2() => class2View.OrNull()?.Hide();

    /// <summary>Hides both panels and brings the button that shows them again; a second press within a second is ignored.</summary>
    public void HideClassAll()
    {
        if (Clock.Now - lastClickTime < HideAllSpacing) return;
        lastClickTime = (float)Clock.Now;
        Class1View.OrNull()?.Hide(checkIsShowing: true);
        HideClass2();
        class1ShowBtnView.OrNull()?.Show(checkIsShowing: true);
    }

    /// <summary>Shows the finish button, once.</summary>
    public void ShowFinishBtn()
    {
        if (isfinishBtnShow) return;
        isfinishBtnShow = true;
        finishBtn.OrNull()?.Get<ViewItemDisplay>()?.Show();
    }

    /// <summary>Puts the panels away and keeps the outfit.</summary>
    public void PlayEnd()
    {
        Class1View.OrNull()?.Hide(checkIsShowing: true);
        HideClass2();
        class1ShowBtnView.OrNull()?.Hide(checkIsShowing: true);
        SaveData();
    }

    /// <summary>The finish button: the outfit is kept, everything is put away, and the dress-up tells that it is over, once.</summary>
    public void Finish()
    {
        if (finished) return;
        finished = true;
        MyPlaySound.Play("变身音效");
        PlayEnd();
        Class1View.OrNull()?.Hide(checkIsShowing: true);
        HideClass2();
        class1ShowBtnView.OrNull()?.Hide();
        finishBtn.OrNull()?.Get<ViewItemDisplay>()?.Hide();
        finMsg.SendMessage();
        finEvent.Raise();
        Node.GetOrAdd<UIGroup>().BlocksTouches = false;
    }

    void WireControls()
    {
        if (classAllHideBtn.IsAlive()) classAllHideBtn.GetOrAdd<PointerDown>().trigger.Listen(HideClassAll);
        else Log.Info("缺少classAllHideBtn");
        if (class1ShowBtn.IsAlive()) class1ShowBtn.Clicked.Listen(BringCategoriesBack);
        else Log.Info("缺少class1ShowBtn");
        if (finishBtn.IsAlive()) finishBtn.GetOrAdd<Button>().Clicked.Listen(Finish);
        else Log.Info("FinishBtn is null");
    }

    void BringCategoriesBack()
    {
        ShowClass1();
        class1ShowBtnView.OrNull()?.Hide();
    }
}
