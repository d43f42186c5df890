namespace Marigold.Game.Levels;

/// <summary>A dirty spot that foams up when the soap is rubbed on it.</summary>
public sealed class PaoPaoDisplayAnim : DragItemAnimLauncher
{
    const float HandBackDelay = 0.001f;
    const string FoamSound = "泡泡";

    /// <summary>The foam; when unset, the one on the spot's first child.</summary>
    public ViewItemDisplay? paoPao;

    /// <summary>Left to the scene: this spot doesn't drive it.</summary>
    public ParticleEmitter? liZi;

    public override void AnimPlay(Node item)
    {
        TakeItem(item);
        Foam?.Show();
        MyPlaySound.Play(FoamSound);
        finEvent.Raise();
        MySuperInvoke.Run(HandBackDelay, () => HandBack(item));
    }

    ViewItemDisplay? Foam => paoPao ??= Node.Children.FirstOrDefault()?.Get<ViewItemDisplay>();

    protected override void OnFirstRun() => Foam?.HideImmediately();
}
