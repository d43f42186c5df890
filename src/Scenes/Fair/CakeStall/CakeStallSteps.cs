namespace Marigold.Scenes;

/// <summary>Leads the cake stall from job to job: butter in, mixed, the cake cooled and topped, boxed and its ornaments set, and the level-complete view.</summary>
public sealed class CakeStallSteps : BoothSteps
{
    public required DragItem knife;
    public required DragItem butter;
    public required DragItem mixer;
    public required Lv2JiaoBanJiCtrl mixing;
    public required Node bowlPack;
    public required Node cakePack;
    public required Node boxPack;
    public required Node cake;
    public required Node window;
    public required DragItem cover;
    public required DragItemTrigger1Time chocolate;
    public required Node chips;
    public required Lv2QiaoKeLiFangRuAnim hops;
    public required DragItem petals;
    public required Lv3JiaHuaBanAnim scattered;
    public required Lv4ShouShiFangRuGame ornaments;

    public void Play()
    {
        knife.finEvent.Listen(() => HandOver(knife, butter));
        butter.finEvent.Listen(() => HandOver(butter, mixer));
        mixing.finEvent.Listen(Mixed);
        cover.finEvent.Listen(() => HandOver(cover, chocolate.dragItem!));
        chocolate.triggerEvent.Listen(() =>
        {
            MyUGUI.Fade(chips, 1, 0.2f);
            hops.Play();
        });
        hops.finEvent.Listen(() => HandOver(chocolate.dragItem!, petals));
        petals.finEvent.Listen(scattered.Finish);
        scattered.finEvent.Listen(Boxed);
        ornaments.finEvent.Listen(() => Later(LevelManager.Victory));
        knife.Play();
    }

    /// <summary>The batter is smooth: the mixer is put away and, in the dark, the bowl gives way to the baked cake, still steaming.</summary>
    void Mixed()
    {
        LevelManager.SmallSuccess(bowlPack.Find("Bowl")!);
        Later(() =>
        {
            mixer.Node.Need<ViewItemDisplay>().Hide();
            BlackViewTransition.GetActiveBlackView().Play(() =>
            {
                bowlPack.Active = false;
                cakePack.Active = true;
            }, () => Show(cover));
        });
    }

    /// <summary>The topped cake goes into its box, seen through the window, and the ornaments come.</summary>
    void Boxed()
    {
        Guide.Instance?.End();
        LevelManager.SmallSuccess(cake);
        petals.Node.Need<ViewItemDisplay>().Hide();
        Later(() => BlackViewTransition.GetActiveBlackView().Play(() =>
        {
            // The pieces sit where they hopped to, and go into the box with the cake.
            foreach (var chip in chips.Children.ToArray()) chip.SetParent(cake);
            cake.SetParent(window);
            cake.LocalPosition = Vector2.Zero;
            cake.Scale = new(CakeStallBox.CakeScale);
            cakePack.Active = false;
            boxPack.Active = true;
        }, ornaments.Play));
    }

    /// <summary>One tool is put away, and the next comes out and is armed a breath later.</summary>
    void HandOver(DragItem done, DragItem next)
    {
        Guide.Instance?.End();
        done.Node.Need<ViewItemDisplay>().Hide();
        Later(() => Show(next));
    }

    static void Show(DragItem tool)
    {
        tool.Node.Need<ViewItemDisplay>().Show();
        Later(tool.Play);
    }
}
