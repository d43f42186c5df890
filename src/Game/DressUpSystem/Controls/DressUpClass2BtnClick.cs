namespace Marigold.Game.DressUpSystem;

/// <summary>An item button of the dress-up: a tap puts the item on, or takes the category off for the clear item.</summary>
public sealed class DressUpClass2BtnClick : Component
{
    const string LimitKey = "DressUpClass2BtnClick";

    /// <summary>Seconds within which a second item tap anywhere in the scene is ignored.</summary>
    const float TapSpacing = 0.1f;

    public DressUpSystemCreate2? modelManager;

    protected override void OnCreated() => Node.GetOrAdd<Button>().Clicked.Listen(Click);

    public void Click()
    {
        // Keyed on the scene's shared registry, so all item buttons share one limit.
        if (!LimitExec.Instance.IsUsable(LimitKey, TapSpacing, ParticleManager.Instance)) return;
        if (!modelManager.IsAlive() || Node.Get<DressUpDataItem>() is not { } tag) return;
        if (tag.isClearItem)
        {
            modelManager.ClearType(tag);
            MyPlaySound.Play("click_btn");
        }
        else modelManager.ChangeItem(tag, true);
    }
}
