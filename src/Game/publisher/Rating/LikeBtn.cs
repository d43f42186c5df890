namespace Marigold.Game.Publisher;

/// <summary>The like button that goes straight to the store's rating page.</summary>
public sealed class LikeBtn : Component
{
    /// <summary>Rating is offered only while adverts are on: without them there is no store to lead to.</summary>
    internal static bool IsOffered => MyADManager.Live is { IsHideAllAD: false };

    public static void Click2()
    {
        Canvas_Start_Honor_overseas.StaticCommentClick();
        MyADManager.CallPlugin("RateUs");
        Log.Info("RateUs 直接跳转网页");
    }

    /// <summary>The publisher's own page, in place of the store's.</summary>
    public static void Click() => MyADManager.CallPlugin("ShowCommon");

    protected override void OnFirstRun()
    {
        if (IsOffered) Node.Need<Button>().Clicked.Listen(Click2);
        else Node.Active = false;
    }
}
