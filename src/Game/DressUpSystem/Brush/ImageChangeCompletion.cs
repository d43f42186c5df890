namespace Marigold.Game.DressUpSystem;

/// <summary>Shows on the shared progress bar how much of the picture beside it the child has brought out.</summary>
public sealed class ImageChangeCompletion : Component
{
    const float BarTime = 0.2f;

    /// <summary>The brush on the same node, taken when this first runs.</summary>
    public ImageChange? imageChange;

    /// <summary>The bar has been shown.</summary>
    public bool isShowing;

    /// <summary>The bar has been hidden at completion.</summary>
    public bool isFinish;

    public void HandlePlentarAction(float value)
    {
        if (imageChange is null) return;
        if (!isShowing)
        {
            isShowing = true;
            ProgressBar.Shared?.ShowWithZero();
        }
        ProgressBar.Shared?.UpdateValue(imageChange.completion / imageChange.completionStandard, BarTime);
        if (value < 1 || isFinish) return;
        isFinish = true;
        ProgressBar.Shared?.Hide(false);
    }

    protected override void OnFirstRun()
    {
        imageChange = Node.Get<ImageChange>();
        imageChange?.ValueChangeEvent.Listen(HandlePlentarAction);
    }
}
