namespace Marigold.Game.Levels;

/// <summary>Shows a free-build board in a view of its own, and takes it away again.</summary>
public sealed class Lv6ShuiGuoGameCtrl : Component
{
    public void Play()
    {
        Node.Need<ViewItemDisplay>().Show();
        Node.InChildren<PuzzleCtrl>()?.Play();
    }

    public void Finish() => Node.Need<ViewItemDisplay>().Hide();
}
