namespace Marigold.Game.Supermarket;

/// <summary>Ends a station's cleaning visit through the scene's station driver.</summary>
static class StationCleaning
{
    public static void End(Component cleaning)
    {
        if (GouWuManager.Existing is { } driver) driver.Finish();
        else Log.Error($"{cleaning.Node.Name}: no station driver to end the cleaning visit.");
    }
}
