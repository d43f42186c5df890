namespace Marigold.Scenes;

/// <summary>Leads the fruit bar from job to job: the juice, the milk and the syrup, the rolling, the baking, the fruit picture, and the cutting.</summary>
public sealed class FruitBarSteps : BoothSteps
{
    const float BakeTime = 0.5f, MilkTime = 1;

    public required DragItem bottle;
    public required Lv5_3JiaJiuGame pour;

    /// <summary>The tray that brings the milk jug, and the milk that rises in the milkshake glass while it pours.</summary>
    public required ItemFlyInOut jug;
    public required Node milk;

    /// <summary>The syrup bottle, which comes onto the shelf once the milk is in, and its drizzle.</summary>
    public required DragItem syrup;
    public required Lv5_3JiaJiuGame2 drizzle;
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
        pour.finEvent.Listen(() => Later(jug.Play));
        jug.mainItem.Need<DaoYeTi>().startEvent.Listen(() => MyUGUI.Fade(milk, 1, MilkTime));
        jug.finEvent.Listen(() => Later(Syrup));
        drizzle.finEvent.Listen(() => Later(Roll));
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

    /// <summary>Armed only once it stands on the shelf, so that a quick finger can't take it on its way in.</summary>
    void Syrup()
    {
        syrup.Node.Need<ViewItemDisplay>().Show();
        Later(syrup.Play);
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
}
