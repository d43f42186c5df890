namespace Marigold.Scenes;

/// <summary>Leads the pet wash from step to step: soap, shower, the mosquito, the biscuit, and the level-complete view.</summary>
public sealed class PetWashSteps : Component
{
    /// <summary>A breath between one step's end and the next one's start, so that the child sees what changed.</summary>
    const float Gap = 1;

    public required PaoPaoDisplayGameCtrl wash;
    public required PetShowerCtrl shower;
    public required ChongMove insect;
    public required DragItem food;

    public void Play()
    {
        wash.finEvent.Listen(() => Later(shower.Play));
        shower.finEvent.Listen(() => Later(() => insect.Node.Active = true));
        insect.Node.Need<Button>().Clicked.Listen(Swat);
        food.finEvent.Listen(() => Later(LevelManager.Victory));
        wash.Play();
    }

    /// <summary>A mosquito can be swatted once; the biscuit comes out when it has gone.</summary>
    void Swat()
    {
        if (insect.isDead) return;
        insect.Stop();
        insect.BeKilled();
        LevelManager.SmallSuccess(insect.Node);
        Later(() =>
        {
            // Armed only once it has come out, so that a quick finger can't take it mid-way.
            food.Node.Need<ViewItemDisplay>().Show();
            Later(food.Play);
        });
    }

    static void Later(Action step) => MySuperInvoke.Run(Gap, step);
}
