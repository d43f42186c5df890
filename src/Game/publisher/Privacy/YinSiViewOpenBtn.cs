namespace Marigold.Game.Publisher;

/// <summary>A button that opens the domestic privacy policy text.</summary>
public sealed class YinSiViewOpenBtn : Component
{
    public readonly SceneEvent finEvent = new();

    public void Finish() => finEvent.Raise();

    protected override void OnFirstRun() => Node.Get<Button>()?.Clicked.Listen(() => YinSiZhengCe_GuoNeiView.Existing?.Show());
}
