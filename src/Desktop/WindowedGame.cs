using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Marigold.Desktop;

/// <summary>The game in its window: input in, one frame played, pixels and samples out, until the window closes.</summary>
public static class WindowedGame
{
    /// <summary>Without a display that waits for its refresh, frames come no faster than this.</summary>
    const double ShortestFrame = 1.0 / 62;

    /// <summary>How the information line about the first frame on the screen begins, which the benchmark waits for.</summary>
    public const string FirstFrameShown = "Showed the first frame, of the scene";

    static volatile bool interrupted;

    internal static int Run(GameContent content, Settings settings)
    {
        // Asked to stop from outside, the game ends as if its window were closed, so that the store is written.
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var log = LogFile.Open(settings.DataFolder, settings.Verbose);
        // The first picture is slow to draw, so that work starts while the window opens.
        var warming = Task.Run(WarmUpPictures);

        using var window = GameWindow.Open(settings.Fullscreen, out var why);
        if (window is null)
        {
            Console.Error.WriteLine(why);
            return 1;
        }
        Log.Info($"Drawing with {window.Drawing} at {window.PixelSize.Width} × {window.PixelSize.Height} pixels");

        using var speaker = settings.Mute ? null : Speaker.TryOpen();
        using var microphone = new DeviceMicrophone();
        var pictures = Folders.PicturesFor(settings.DataFolder);
        var machine = new Machine(settings.DataFolder, new DesktopOpener(pictures))
        {
            PicturesFolder = pictures,
            Language = SystemLanguage(),
            AppId = "marigold.market",
            Microphone = microphone,
        };

        using var game = new GameLoop(machine, content, settings.Seed);
        AdvertSettings.Current = settings.Publisher;
        MyADManager.Service = new AdvertStandIn(settings.Publisher);
        warming.Wait();
        Art.PreparedScale = Screen.ScaleIn(new(window.PixelSize.Width, window.PixelSize.Height));
        Art.RastersInBackground = true;
        game.Begin(settings.Scene);

        var clock = Stopwatch.StartNew();
        var last = clock.Elapsed.TotalSeconds;
        var firstFrame = true;
        while (!window.IsClosed && !machine.WantsToQuit && !interrupted)
        {
            window.TakeEvents();
            if (window.IsIdle) continue;

            var now = clock.Elapsed.TotalSeconds;
            game.Step(now - last);
            last = now;
            microphone.Listen();
            var (width, height) = window.PixelSize;
            Art.PreparedScale = Screen.ScaleIn(new(width, height));
            window.Show(Renderer.Draw);
            if (firstFrame) Log.Info($"{FirstFrameShown} {Stage.SceneName}, {(DateTime.Now - Process.GetCurrentProcess().StartTime).TotalMilliseconds:0} ms after launch");
            // Making the sounds would hold up the title's pictures, which are rasterised on the same threads.
            if (firstFrame) PrepareSounds(content);
            firstFrame = false;
            speaker?.TopUp();

            var spare = ShortestFrame - (clock.Elapsed.TotalSeconds - now);
            if (spare > 0) SDL_DelayPrecise((ulong)(spare * 1e9));
        }
        return 0;
    }

    static void PrepareSounds(GameContent content)
    {
        foreach (var clip in Tunes.All.Concat(content.Sounds.Values)) clip.Prepare();
    }

    static void Interrupt(PosixSignalContext signal)
    {
        signal.Cancel = true;
        interrupted = true;
    }

    static void WarmUpPictures() =>
        new VectorArt("""<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><circle cx="2" cy="2" r="2"/></svg>""").ToBitmap(4, 4);

    /// <summary>The system's first language by its English name, with Chinese told apart by its script.</summary>
    static unsafe string SystemLanguage()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is null || locales.Count == 0) return "English";
        var (language, country) = (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
        if (language == "zh") return country is "TW" or "HK" or "MO" ? "ChineseTraditional" : "ChineseSimplified";
        try
        {
            return CultureInfo.GetCultureInfo(language ?? "en").EnglishName;
        }
        catch (CultureNotFoundException)
        {
            return "English";
        }
    }
}
