namespace Marigold.Scenes;

/// <summary>The tweezers, and the loose thread ends left on the sewn cushion that they pick off one by one.</summary>
public static class TailorTweezers
{
    public const int Threads = 3;

    const float GripWidth = 130, HalfWidth = 40, HalfLength = 160, Spread = 22, ThreadWidth = 100, PickReach = 70, PinchTime = 0.3f;

    /// <summary>The loose ends, from the cushion's middle; hidden until they are picked.</summary>
    static readonly Vector2[] Places = [new(-150, 60), new(140, 90), new(60, -110)];

    /// <summary>The tweezers, hidden until the threads are played; each pinch takes a thread away.</summary>
    public static Node Tool(Node threads)
    {
        var ends = threads.Children.ToArray();
        var tool = Tools.Tool("Tweezers", $"{TailorBooth.Folder}/tweezers-grip", GripWidth, true, ends);
        tool.Need<ItemActionTrigger>().distance = PickReach;
        // Each half turns about the grip, so that their tips meet when they pinch.
        var (left, right) = (Half("HalfLeft", -Spread), Half("HalfRight", Spread));
        var tweezers = new NieZiCtrl { n0 = left, n1 = right, n0Angle = new(0, 0, 6), n1Angle = new(0, 0, -6), time = 0.1f };
        tool.Holding(left, right).With(tweezers);
        foreach (var end in ends)
            end.Need<DragItemAnimLauncher>().finEvent.Listen(() =>
            {
                tweezers.AnimPlay();
                MySuperInvoke.Run(PinchTime, tweezers.AnimStop);
            });
        return tool;
    }

    /// <summary>The loose ends on the cushion, hidden until they are picked.</summary>
    public static Node Ends() =>
        Spot("Threads", Places.Select((place, i) => Picture($"{TailorBooth.Folder}/loose-thread").Named($"Thread{i}").Wide(ThreadWidth).At(place)
            .With(new Lv3_1JiandaoAnim()))).Faded();

    /// <summary>A half hanging from its pivot under the grip.</summary>
    static Node Half(string name, float x) =>
        Spot(name, Picture($"{TailorBooth.Folder}/tweezers-half").Named("Art").Wide(HalfWidth).At(0, -HalfLength / 2)).At(x, -GripWidth * 0.25f);
}
