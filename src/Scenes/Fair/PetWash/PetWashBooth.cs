namespace Marigold.Scenes;

/// <summary>
/// The fair's pet wash: a muddy puppy sits in a tub. The soap foams every spot of mud, the shower rinses the foam off, a
/// mosquito that comes buzzing round is swatted, and the puppy is given a biscuit.
/// </summary>
public static class PetWashBooth
{
    public const string Name = "PetWash";

    const string Folder = "Fair/PetWash";

    /// <summary>The spots of mud on the puppy, from its middle: two on its tummy and one on its forehead.</summary>
    static readonly Vector2[] MudSpots = [new(-100, -140), new(110, -170), new(-60, 220)];

    static readonly Vector2 PuppyPlace = new(-40, -20), MouthPlace = new(0, 30), SoapPlace = new(660, -250),
        ShowerPlace = new(660, 120), FoodPlace = new(-700, -250), InsectPlace = new(260, 330);

    public static Node Build()
    {
        var spots = MudSpots.Select((at, i) => Picture($"{Folder}/mud").Named($"Mud{i}").At(at)
            .Holding(Picture($"{Folder}/foam").Named("Foam").At(0, 10).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Scale }))
            .With(new PaoPaoDisplayAnim())).ToArray();
        var mouth = Picture($"{Folder}/mouth-open").Named("MouthOpen").At(MouthPlace).Off();
        var eat = Tools.Place("Mouth", MouthPlace, Vector2.Zero, slot => new EatAnim { slot = slot, ZhangZuiBiZui = mouth, eatAnimFinType = EatAnim.EatAnimFinTypeEnum.FoodHide });
        var fur = Picture($"{Folder}/puppy").Named("Puppy").With(new TriggerActivation(), new BoxZone { Size = new(560, 620) });
        var puppy = Spot("Pet", fur, mouth, eat, Spot("Wash", spots).With(new PaoPaoDisplayGameCtrl(), out var wash)).At(PuppyPlace);

        var soap = Tools.Tool("Soap", $"{Folder}/soap", 180, later: false);
        wash.dragItem = soap.Drag();
        var shower = Shower(fur, out var rinse);
        shower.With(new PetShowerCtrl { huaSa = rinse, shuYeArray = spots }, out var pets);
        var food = Tools.Tool("Biscuit", $"{Folder}/biscuit", 200, later: true, eat);
        var insect = Picture($"{Folder}/mosquito").Named("Mosquito").Wide(170).Touchable().At(InsectPlace).Off()
            .With(new Button(), new ChongMove { OffsetX = 220, OffsetY = 50, timeMin = 1.5f, timeMax = 2.5f });

        var victory = VictoryPanel.Build("Fair", [puppy]);
        var steps = new PetWashSteps { wash = wash, shower = pets, showerHead = shower.InChildren<FollowMouse>()!, pet = fur, insect = insect.Need<ChongMove>(), food = food.Drag() };
        var game = Spot("GameManager").With(steps).As(out var driver)
            .With(new MyGameStart { myMessage = new(driver, nameof(steps.Play), nameof(PetWashSteps)) });
        return Canvas(Name, Picture($"{Folder}/washroom").Stretched(), puppy, Picture($"{Folder}/tub").Named("Tub").At(0, -360),
                insect, Spot("SoapDish", soap).At(SoapPlace), shower, Spot("FoodDish", food).At(FoodPlace), SharedBar.Build(), Buttons.Home(), victory, Effects.Registry(), HintLayer.Build(), game)
            .With(new PlayBGMusic { BGMusic = Tunes.Levels });
    }

    /// <summary>The shower head, switched off until the foam is on: rubbed over the puppy, it fills in ten hits.</summary>
    static Node Shower(Node fur, out DragWithFloatValue2 step)
    {
        var head = Picture($"{Folder}/shower").Named("ShowerHead").Wide(200).Touchable();
        var holder = Spot("ShowerStep").At(ShowerPlace);
        head.With(new FollowMouse
        {
            InteractiveItem = head, followStartType = FollowStartType.ClickStart, NotCancel = true, isTriggerCheck = true, targetTriggers = [fur],
            triggerDurationTime = 2, triggerSound = "喷雾", InTriggerMessage = new(holder, nameof(DragWithFloatValue2.FloatValueAdd)),
        });
        var runner = Spot("ShowerUI", head, Spot("Away").With(new UIItemFade { InteractiveItem = head }), Spot("Done").With(new DelayOneTime { delayTime = 0.1f }))
            .With(new UIInteractiveManager { AutoPlayFirst = false, ShakeWhenDisable2 = false });
        holder.Holding(runner).With(new ViewItemDisplay()).With(new DragWithFloatValue2 { UI = runner, DragItem = head, targetPos = fur, triggerActivation = fur }, out step);
        return holder;
    }
}
