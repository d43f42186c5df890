namespace Marigold.Game.Levels;

/// <summary>A bubble that pops up when another part of the scene asks it to by name.</summary>
public sealed class PaoPaoItem : Component
{
    const string PopSound = "doudou";

    public void AnimPlay()
    {
        Node.GetOrAdd<ViewItemDisplay>().Show();
        MyPlaySound.Play(PopSound);
    }
}
