namespace Marigold.Game.Levels;

/// <summary>One part of the paint-bucket picture, which takes the colour of the brush held on it.</summary>
public sealed class YouQiItem : FinishingComponent
{
    const string PaintSound = "ok";

    /// <summary>One look per colour, in the order of the colour buttons.</summary>
    public Node[] colorTrans = [];

    public void ChangeColor(int colorIndex)
    {
        MyPlaySound.Play(PaintSound);
        for (var i = 0; i < colorTrans.Length; i++) colorTrans[i].Active = i == colorIndex;
        if (YouQiTongGame.changeColorCount == 0) YouQiTongGame.ChangeColor();
    }

    protected override void OnFirstRun()
    {
        foreach (var look in colorTrans) look.Active = false;
    }
}
