using System.Globalization;

namespace Marigold.Playtest;

/// <summary>
/// The game, without a window, storing round after round until it is stopped: the dress-up's outfit and painted make-up,
/// the shop's coins with the diamonds, and a photo. Every file of round N holds N, so that a check can tell the versions apart.
/// </summary>
public static class StoreLoop
{
    /// <summary>The line printed when a round is wholly on the disk, before its number.</summary>
    public const string Stored = "stored ";

    /// <param name="whileInputOpen">Ends the loop when standard input closes, as it does when whoever started it ends.</param>
    public static int Run(string dataFolder, int seed, int rounds = int.MaxValue, bool whileInputOpen = false)
    {
        if (whileInputOpen) new Thread(() => { while (Console.In.Read() >= 0) { } Environment.Exit(0); }) { IsBackground = true }.Start();
        using var log = LogFile.Open(dataFolder, verbose: false);
        using var host = new HeadlessHost(MarigoldMarket.Content(), seed, dataFolder);
        host.Begin(DressUpScene.Name);
        var dressUp = Stage.Find<DressUpSystemCreate2>() ?? throw new InvalidOperationException("The dress-up has no outfit to store.");
        var camera = Stage.Find<Snapshots>() ?? throw new InvalidOperationException("The dress-up has no camera.");
        var (shop, bank) = (SupermarketGameManager.Instance, SaveDataManager.Instance);
        var paintings = dressUp.Node.AllInChildren<Texture2DSL>(includeInactive: true);

        for (var (round, left) = (shop.GetGoldCoins() + 1, rounds); left > 0; round++, left--)
        {
            foreach (var painting in paintings) Paint(painting, round);
            dressUp.SaveData();
            shop.GoldAdd(round - shop.GetGoldCoins());
            bank.DiamondAdd(round - bank.diamondNum);
            host.Step();
            camera.Take();
            camera.Export();
            Preferences.Flush();
            QueuedFiles.Flush();
            Console.WriteLine(Stored + round.ToString(CultureInfo.InvariantCulture));
        }
        return 0;
    }

    /// <summary>The colour that stands for a round.</summary>
    public static Pixel Colour(int round) => new((byte)round, (byte)(round >> 8), (byte)(round >> 16), 255);

    public static int RoundOf(Pixel colour) => colour.R | colour.G << 8 | colour.B << 16;

    static void Paint(Texture2DSL painting, int round)
    {
        var shown = painting.image ??= painting.Node.Get<Picture>()!;
        var brush = painting.Node.Get<ImageChange>();
        var canvas = new Bitmap(brush?.width ?? 64, brush?.height ?? 64);
        canvas.EditAll().Fill(Colour(round));
        shown.Artwork = canvas;
    }
}
