namespace Marigold.Game.Levels;

/// <summary>The butter goes in as pieces that tumble from the tool into the bowl.</summary>
public sealed class Lv2JiaHuangYouAnim2 : ActionPictureDrop
{
    /// <summary>The pieces in the tool, which pour out.</summary>
    public DaoGuTi2 daoGuTi;

    protected override void Act() => daoGuTi.Play();
}
