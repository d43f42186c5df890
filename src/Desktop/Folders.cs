namespace Marigold.Desktop;

/// <summary>Where the game keeps its things on this computer.</summary>
static class Folders
{
    public const string AppName = "Marigold Market";

    /// <summary>The user's own application-data folder for the game.</summary>
    public static string DefaultData => Path.Combine(UserFolder(Environment.SpecialFolder.LocalApplicationData), AppName);

    /// <summary>Photos go to the user's pictures, unless the game was given a data folder of its own to keep them in.</summary>
    public static string PicturesFor(string dataFolder)
    {
        var pictures = UserFolder(Environment.SpecialFolder.MyPictures);
        var isDefault = Path.GetFullPath(dataFolder) == Path.GetFullPath(DefaultData);
        return isDefault && pictures != "" ? Path.Combine(pictures, AppName) : Path.Combine(dataFolder, "Pictures");
    }

    static string UserFolder(Environment.SpecialFolder folder) =>
        Environment.GetFolderPath(folder, Environment.SpecialFolderOption.DoNotVerify);
}
