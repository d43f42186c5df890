namespace Marigold.Scenes;

/// <summary>Leads the fruit bar from job to job: the pour, the rolling, the baking, the fruit picture, and the cutting.</summary>
public sealed class FruitBarSteps : Component
{
    /// <summary>A breath between one job's end and the next one's start, so that the child sees what changed.</summary>
    const float Gap = 1, BakeTime = 0.5f;

    public required DragItem bottle;
    public required Lv5_3JiaJiuGame pour;
    public required GanMianCtrl roll;
    public required ClockCtrl clock;
    public required Node baked;
    public required Lv6ShuiGuoGameCtrl board;
    public required Node counter;
    public required Node cutting;

    /// <summary>The four cutting rounds, which end in the level-complete view themselves.</summary>
    public required UniversalGameManager rounds;

    public void Play()
    {
        pour.finEvent.Listen(() => Later(Roll));
        roll.finEvent.Listen(() => Later(Bake));
        bottle.Play();
    }

    /// <summary>The fruit picture is done: the counter goes in the dark, and the chopping board comes with its first fruit.</summary>
    public void Cut()
    {
        board.Finish();
        BlackViewTransition.GetActiveBlackView().Play(() =>
        {
            counter.Active = false;
            cutting.Active = true;
        }, rounds.Play);
    }

    void Roll()
    {
        roll.ganMianZhang.Need<ViewItemDisplay>().Show();
        Later(roll.Play);
    }

    /// <summary>The clock runs while the flat dough turns golden, and the palette comes once it has stopped.</summary>
    void Bake()
    {
        clock.Play();
        MySuperInvoke.Run(clock.duration, () =>
        {
            MyUGUI.Fade(baked, 1, BakeTime);
            LevelManager.SmallSuccess(baked);
            Later(board.Play);
        });
    }

    static void Later(Action step) => MySuperInvoke.Run(Gap, step);
}
