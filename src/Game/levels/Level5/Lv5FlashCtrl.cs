namespace Marigold.Game.Levels;

/// <summary>Camera flashes from the audience: a flash pops up at a random place now and then.</summary>
public sealed class Lv5FlashCtrl : FinishingComponent
{
    const float FirstMin = 1, FirstMax = 3, NextMin = 3, NextMax = 7, GrowTime = 0.5f, FadeDelay = 0.75f, FadeTime = 0.5f;

    /// <summary>The flash picture.</summary>
    public Node flashImage;

    /// <summary>The places a flash can appear.</summary>
    public Node[] slots = [];

    /// <summary>One flash, and the next one a while later, without end.</summary>
    public void Play()
    {
        if (ArrayTools.GetRandomItem(slots) is { } slot)
        {
            flashImage.SetParent(slot);
            flashImage.LocalPosition = Vector2.Zero;
        }
        MyUGUI.FadeImmediate(flashImage, 1);
        flashImage.Scale = Vector2.Zero;
        flashImage.ScaleTo(1, GrowTime);
        MySuperInvoke.Run(FadeDelay, () => MyUGUI.Fade(flashImage, 0, FadeTime));
        MySuperInvoke.Run(Dice.Between(NextMin, NextMax), Play);
    }

    protected override void OnFirstRun()
    {
        MyUGUI.FadeImmediate(flashImage, 0);
        MySuperInvoke.Run(Dice.Between(FirstMin, FirstMax), Play);
    }
}
