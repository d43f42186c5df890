namespace Marigold.Scenes;

/// <summary>Leads the pet wash from step to step: soap, shower, the mosquito, the biscuit, and the level-complete view.</summary>
public sealed class PetWashSteps : BoothSteps
{
    const string ShowerHint = "PetWashShower", MosquitoHint = "PetWashMosquito";

    public required PaoPaoDisplayGameCtrl wash;
    public required PetShowerCtrl shower;

    /// <summary>The shower head's finger-following part, and the pet it is rubbed over.</summary>
    public required FollowMouse showerHead;
    public required Node pet;

    public required ChongMove insect;
    public required DragItem food;

    public void Play()
    {
        wash.finEvent.Listen(() => Later(Rinse));
        showerHead.dragStartEvent.Listen(() => Guide.Instance?.Cancel(ShowerHint));
        shower.finEvent.Listen(() => Later(Buzz));
        insect.Node.Need<Button>().Clicked.Listen(Swat);
        food.finEvent.Listen(() => Later(LevelManager.Victory));
        wash.Play();
    }

    /// <summary>The shower comes out, and until it is picked up the hand shows it going over the pet.</summary>
    void Rinse()
    {
        shower.Play();
        Guide.Instance?.CreateAtLoop(showerHead.Node, pet, ShowerHint);
    }

    /// <summary>The mosquito comes, and the hand taps it wherever it has flown, until it is swatted.</summary>
    void Buzz()
    {
        insect.Node.Active = true;
        Guide.Instance?.CreateAtLoop(insect.Node, MosquitoHint);
    }

    /// <summary>A mosquito can be swatted once; the biscuit comes out when it has gone.</summary>
    void Swat()
    {
        if (insect.isDead) return;
        Guide.Instance?.Cancel(MosquitoHint);
        Guide.Instance?.End();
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
}
