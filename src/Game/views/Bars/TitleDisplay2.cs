namespace Marigold.Game.Views;

/// <summary>The start screen's title, uncovered by a sliding mask while a gleam sweeps across it.</summary>
/// <remarks>The title rides under the mask, and is put back in its place after every frame, so that it stays still.</remarks>
public sealed class TitleDisplay2 : Component
{
    const float MaskDelay = 0.3f, RevealTime = 2, SparkleDelay = 2;

    /// <summary>Slides and uncovers the title.</summary>
    public Node mask;

    public Node title;

    /// <summary>Where the mask ends.</summary>
    public Node movePos;

    /// <summary>The gleam that sweeps across.</summary>
    public Node effect;

    /// <summary>Where the gleam ends.</summary>
    public Node effectMovePos;

    public string soundName = "开屏按钮";

    /// <summary>The title's world place, taken when created.</summary>
    public Vector3 titlePos;

    /// <summary>Sparkles once the title is uncovered.</summary>
    public ParticleEmitter? liZi;

    public void Play()
    {
        mask.MoveXTo(movePos.Position.X, RevealTime).Eased(Ease.Linear).After(MaskDelay);
        effect.MoveXTo(effectMovePos.Position.X, RevealTime);
        MyPlaySound.Play(soundName, 0);
        if (liZi.IsAlive()) MySuperInvoke.Run(SparkleDelay, () => ParticleManager.Play(liZi));
    }

    protected override void OnCreated()
    {
        titlePos = title.Position.ToV3();
        title.SetParent(mask);
    }

    protected override void OnLateFrame() => title.Position = titlePos.ToV2();
}
