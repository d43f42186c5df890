using System.Globalization;

namespace Marigold.Game.Supermarket;

/// <summary>A price tag over a button: the child pays the shop's coins once, and the button is theirs for good.</summary>
public sealed class GoldCoinLockBtn : Component
{
    const string OverlayPath = "GoldCoinLockBtnPrefab";

    /// <summary>Gives the scene's own buttons time to set themselves up before they are switched off.</summary>
    const float DisableDelay = 0.1f;

    /// <summary>The price in shop coins, printed on the overlay.</summary>
    public int coinSpend = 1;

    /// <summary>Bought already when the lock woke.</summary>
    public bool isUnlock;

    /// <summary>This lock's identity; by default made from the scene and the path to it.</summary>
    public string key = "";

    /// <summary>The overlay's template; by default the shared one.</summary>
    public Node? btnPrefab;

    /// <summary>The overlay while the button is locked.</summary>
    public Node? btnEntity;

    public void LockBtnClick()
    {
        var shop = SupermarketGameManager.Instance;
        // A lock of the same path that was bought meanwhile opens without a second payment.
        if (shop.IsDressUpItemUnLock(key)) Clear();
        else if (shop.IsGoldCoinsEnough(coinSpend))
        {
            shop.GoldReduce(coinSpend);
            Save();
            Clear();
            ParticleManager.SmallSuccess(Node);
        }
        MyPlaySound.PlayDef(SoundName.Btn);
    }

    public void Save() => SupermarketGameManager.Instance.AddDressUpKey(key);

    public void Load() => isUnlock = SupermarketGameManager.Instance.IsDressUpItemUnLock(key);

    public void Create()
    {
        Clear();
        if ((btnPrefab ??= Templates.Load(OverlayPath)) is not { } template)
        {
            Log.Error($"The coin lock on {Node.Path} has no overlay: the template \"{OverlayPath}\" is missing.");
            return;
        }
        var overlay = btnEntity = template.Copy(Node);
        overlay.LocalPosition = Vector2.Zero;
        overlay.Size = Node.Size;
        var button = overlay.GetOrAdd<Button>();
        button.Enabled = true;
        button.Clicked.Listen(LockBtnClick);
        if (overlay.InChildren<Label>() is { } price) price.Text = coinSpend.ToString(CultureInfo.InvariantCulture);
    }

    public void Clear()
    {
        // A switch-off still pending would lock a button that was just bought.
        CancelCalls(nameof(BtnDisable));
        btnEntity.OrNull()?.Destroy();
        btnEntity = null;
        SwitchOwnButton(true);
    }

    public void BtnDisable() => SwitchOwnButton(false);

    protected override void OnCreated()
    {
        if (key == "") key = LockKey.Of(Node);
        Load();
        if (!isUnlock) Create();
    }

    protected override void OnFirstRun()
    {
        if (btnEntity.IsAlive()) CallLater(nameof(BtnDisable), DisableDelay);
    }

    void SwitchOwnButton(bool on)
    {
        if (Node.Get<Button>() is { } button) button.Enabled = on;
        if (Node.Get<PointerDown>() is { } press) press.Enabled = on;
    }
}
