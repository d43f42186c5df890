namespace Marigold.Scenes;

/// <summary>The customer on the shop floor, a spot before every station to hop to, and the bubble of what they want next.</summary>
static class HubCustomer
{
    const float FigureScale = 0.62f;

    public static Node Build(SupermarketDisplayCtrl hub)
    {
        var door = Spot("Entrance").At(HubLayout.Entrance);
        var anchors = HubLayout.All.ToDictionary(station => station.Key, station => Spot($"At {station.Key}").At(station.Stand));
        // The looks stand on the spot, their feet at its point.
        var looks = Spot("Looks", ShopCustomer.Looks.Select(who => Cast.Customer(who, Mood.Glad))).Scaled(FigureScale).At(0, Cast.Size.Y * FigureScale / 2);
        var bubble = Bubble(out var view);
        hub.xiangFaKuangView = view;
        var figure = new CustomerDisplayCtrl
        {
            startPos = door, displayParent = looks, shouYinTai = anchors["shouYinTai"], chengZhongTai = anchors["chengZhongTai"],
            tangGuo = anchors["tangGuo"], yinLiao = anchors["yinLiao"], shuiGuo = anchors["ShuiGuo"], ShuCai = anchors["ShuCai"],
            TiaoLiao = anchors["TiaoLiao"], RiYongPin = anchors["RiYongPin"], BingGui = anchors["BingGui"],
            XiaoShangPin = anchors["XiaoShangPin"], DianZi = anchors["DianZi"],
        };
        // The figure fades in and out; its hops move it, and a growing figure would seem to fly.
        var customer = Spot("Customer", looks, bubble).At(HubLayout.Entrance).With(new ViewItemDisplay { displayAnimType = DisplayAnimType.Fade }, figure);
        return Spot("Floor", [door, .. anchors.Values, customer]);
    }

    /// <summary>The bubble by the customer's head, with the emblem of every station they may want.</summary>
    static Node Bubble(out ViewItemDisplay view)
    {
        var pictures = HubLayout.All.Select(station => Picture(station.Emblem).Named(station.Key).Sized(116, 116).At(6, 20)).ToArray();
        var bubble = Spot("Bubble", [Picture("Shop/Hub/thought-bubble").Sized(210, 171), .. pictures]).At(200, 300)
            .With(new ViewItemDisplay(), out view);
        bubble.Add(new XiangFaKuangCtrl { pictures = pictures, view = view });
        return bubble;
    }
}
