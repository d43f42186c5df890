namespace Marigold.Game.Publisher;

/// <summary>A promotion coordinator's two more-games views, which the more-games buttons open.</summary>
public interface IMoreGamesViews
{
    /// <summary>The overseas builds' coordinator, rather than the domestic one.</summary>
    bool IsOverseas { get; }

    void ShowMoreGameView1();

    void ShowMoreGameView2();
}

public static class MoreGamesViews
{
    /// <summary>The live coordinator of that side, or none.</summary>
    public static IMoreGamesViews? Of(bool overseas) => Stage.FindAll<IMoreGamesViews>().FirstOrDefault(each => each.IsOverseas == overseas);
}
