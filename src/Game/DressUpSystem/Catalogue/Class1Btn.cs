namespace Marigold.Game.DressUpSystem;

/// <summary>A category button: a tap opens its category with a click and a burst of stars.</summary>
public sealed class Class1Btn : Component
{
    public const string StarEffect = "Star";

    public Picture? iconImg;

    public DressClass1 data = new();

    protected override void OnFirstRun() => Node.Get<Button>()?.Clicked.Listen(BtnClick);

    public void BtnClick()
    {
        DressUpEvent.ChangeType(data.type);
        MyPlaySound.PlayDef(SoundName.Btn);
        ParticleManager.Instance.Show(Node.Position, StarEffect);
    }

    public void SetIcon(Artwork? sprite)
    {
        if (iconImg is null) return;
        iconImg.Artwork = sprite;
        iconImg.UseNaturalSize();
    }

    public void SetData(DressClass1 newData) => data = newData;
}
