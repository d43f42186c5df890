namespace Marigold.Game.Publisher;

/// <summary>Shows the publisher's own advert when its scene starts, if the scene has one ready.</summary>
public sealed class BWInterADShowAction : Component
{
    protected override void OnFirstRun() => BWInterAD.Instance?.Show();
}
