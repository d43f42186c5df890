namespace Marigold.Scenes;

/// <summary>Ends a station's visit when its chore is done.</summary>
static class StationEnd
{
    public static void Now(Component chore)
    {
        if (GouWuManager.Existing is { } driver) driver.Finish();
        else Log.Error($"{chore.Node.Name}: no station driver to end the cleaning.");
    }
}
