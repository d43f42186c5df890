using System.Globalization;

namespace Marigold.Game.Supermarket;

/// <summary>The dialog that asks before a department's shelves are upgraded for diamonds.</summary>
/// <remarks>Its own panel is the backdrop, which comes at once; the dialog itself follows a moment later.</remarks>
public sealed class LvUpCheckView : Singleton<LvUpCheckView>
{
    const float ContentDelay = 0.15f;

    /// <summary>The dialog panel.</summary>
    public ViewItemDisplay contentView;

    /// <summary>One picture of each department's next shelves, named after the department's key.</summary>
    public Node[] lvUpItemArray = [];

    public int price;

    public Label priceTxt;

    /// <summary>Raised when the upgrade is confirmed, before the diamonds are taken.</summary>
    public readonly SceneEvent successEvent = new();

    public Button commitBtn, closeBtn;

    /// <summary>The key of the department the dialog asks about.</summary>
    public string itemName = "";

    public readonly SceneEvent finEvent = new();

    ViewItemDisplay Backdrop => Node.Need<ViewItemDisplay>();

    public void BtnInit()
    {
        commitBtn.Clicked.ChangeListener(Finish);
        closeBtn.Clicked.ChangeListener(Hide);
    }

    /// <summary>Asks about the department's upgrade; the commit button only takes a tap while the diamonds cover the price.</summary>
    public void Show(string itemName, int price)
    {
        this.itemName = itemName;
        this.price = price;
        commitBtn.Interactable = SaveDataManager.Instance.diamondNum >= price;
        foreach (var item in lvUpItemArray.Where(Liveness.IsAlive)) item.Active = item.Name == itemName;
        priceTxt.Text = price.ToString(CultureInfo.InvariantCulture);
        Backdrop.ShowImmediately();
        MySuperInvoke.Run(ContentDelay, contentView.Show);
    }

    public void Hide()
    {
        Backdrop.HideImmediately();
        contentView.HideImmediately();
    }

    /// <summary>The child confirmed: the upgrade happens and the price is paid.</summary>
    public void Finish()
    {
        successEvent.Raise();
        finEvent.Raise();
        Hide();
        SaveDataManager.Instance.DiamondReduce(price);
    }

    protected override void OnCreated() => BtnInit();
}
