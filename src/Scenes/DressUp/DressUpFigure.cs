namespace Marigold.Scenes;

/// <summary>The shop girl of the dress-up: her body and face from the cast, with a group of wearables for each category between them.</summary>
static class DressUpFigure
{
    /// <summary>Behind the head lie the clothes, the back of the hair and the bag; on the face the make-up; over it the front of the hair, jewellery and hats.</summary>
    static readonly string[] Under = ["shoes", "bottom", "top", "dress"], Over = ["jewellery", "headwear"];

    /// <summary>The figure; its wearables and their groups are listed on the controller.</summary>
    /// <param name="skin">The folder of the body, head and eyelids in one skin tone; the shop girl's by default.</param>
    public static Node Build(DressUpSystemCreate2 controller, string skin = Cast.LightSkin)
    {
        var lids = Cast.Eyelids($"{skin}/eyelids");
        var face = Cast.Faces(Mood.Glad);

        return Spot("Girl",
            [
                Layer($"{skin}/body"), .. Under.Select(type => Group(controller, type)), Group(controller, Wardrobe.Hair, back: true),
                Group(controller, "bag"), Layer($"{skin}/head"), DressUpMakeup.Group(controller, "eyeshadow"), Layer("Kit/Cast/eyes-open"), lids,
                Layer("Kit/Cast/cheeks"), DressUpMakeup.Group(controller, "blush"), DressUpMakeup.Group(controller, "lipstick"), face,
                Group(controller, Wardrobe.Hair), .. Over.Select(type => Group(controller, type)),
            ])
            .Sized(Cast.Size.X, Cast.Size.Y)
            .With(new EyeWinkAnim { eyelid = lids.Need<Picture>() });
    }

    /// <summary>A category's wearables, one for each design, all off until one is worn.</summary>
    /// <remarks>Each half of a hair design is a wearable of its own under the same tag, so one choice puts both on.</remarks>
    static Node Group(DressUpSystemCreate2 controller, string type, bool back = false)
    {
        var wearables = Wardrobe.Items(type).Select(item =>
        {
            var path = Wardrobe.Drawing(item, back);
            var wearable = Layer(path).Named(item).Off()
                .With(new DressUpDataItem { dressUpLayer = DressUpLayer.Entity, typeName = type, itemName = item }, new DressUpEntityCtrl { modelManager = controller });
            controller.entityDataList.Add(wearable.Get<DressUpDataItem>());
            return wearable;
        }).ToArray();
        var group = Sheet((back ? "Back_" : "Wear_") + type, wearables);
        controller.entityParentList.Add(group);
        return group;
    }

    static Node Layer(string path) => Picture(path).Stretched();
}
