namespace Marigold.Desktop;

/// <summary>How the player asked the game to start.</summary>
/// <param name="Scene">The first scene; null for the game's own first.</param>
/// <param name="Publisher">The build variant, adverts and servers.</param>
sealed record Settings(string? Scene, string DataFolder, bool Fullscreen, bool Mute, int Seed, bool Verbose, AdvertSettings Publisher);
