using static SDL.SDL3;

namespace Marigold.Desktop;

/// <summary>Opens addresses in the system's own programs. Sharing, a phone's job, here keeps a copy among the user's pictures and shows it.</summary>
sealed class DesktopOpener(string picturesFolder) : IOpener
{
    public void OpenAddress(string address)
    {
        if (!SDL_OpenURL(address)) Log.Error($"Can't open {address}: {SDL_GetError()}");
    }

    public void ShareFile(string path, string subject, string text)
    {
        try
        {
            Directory.CreateDirectory(picturesFolder);
            var (stem, kind) = (Path.Combine(picturesFolder, $"{DateTime.Now:yyyy-MM-dd HH.mm.ss}"), Path.GetExtension(path));
            // Two shares within a second are two photos: neither takes the other's place.
            var copy = stem + kind;
            for (var number = 2; File.Exists(copy); number++) copy = $"{stem} {number}{kind}";
            File.Copy(path, copy);
            Log.Info($"Shared \"{subject}\" as {copy}");
            OpenAddress(new Uri(picturesFolder).AbsoluteUri);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Can't keep a copy of {path}: {exception.Message}");
        }
    }
}
