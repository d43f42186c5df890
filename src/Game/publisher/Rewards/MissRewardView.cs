namespace Marigold.Game.Publisher;

/// <summary>Tells the child that no video is ready yet; its button closes it.</summary>
/// <remarks>Callers reach only one that a scene placed: a bare one, with no button or words, would help nobody.</remarks>
public sealed class MissRewardView : Singleton<MissRewardView>
{
    public void Show() => Node.GetOrAdd<ViewItemDisplay>().ShowImmediately();

    public void Hide() => HideImmediately();

    public void HideImmediately() => Node.GetOrAdd<ViewItemDisplay>().HideImmediately();

    protected override void OnFirstRun() => Node.InChildren<Button>(includeInactive: true)?.Clicked.Listen(Hide);
}
