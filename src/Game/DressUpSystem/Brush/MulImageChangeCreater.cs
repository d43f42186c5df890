namespace Marigold.Game.DressUpSystem;

/// <summary>A colouring page: the child picks one of several pictures by its button and paints it over the last one.</summary>
public sealed class MulImageChangeCreater : Component
{
    const float FinishDelay = 0.5f;

    /// <summary>Kept for the scene's set-up; not read.</summary>
    public Node? imageDisplayParent, imageSelectParent;

    /// <summary>The picture buttons' panel and the brush tool's, each shown through its own display.</summary>
    public Node? imageSelectView, dragItemParent;

    public readonly SceneEvent startNewEvent = new(), completionEvent = new(), finEvent = new();

    /// <summary>The picture buttons, index for index with <see cref="imageDisplayArray"/>.</summary>
    public Node[] imageSelectArray = [];

    /// <summary>Kept for the scene's set-up; not read.</summary>
    public Node[] dragItemArray = [];

    public ImageChange2[] imageDisplayArray = [];

    public int currentImageIndex = -1;

    public ImageChange2? currentImage =>
        currentImageIndex >= 0 && currentImageIndex < imageDisplayArray.Length ? imageDisplayArray[currentImageIndex] : null;

    public void Play()
    {
        imageSelectView?.Get<ViewItemDisplay>()?.Show(true);
        dragItemParent?.Get<ViewItemDisplay>()?.Show(true);
    }

    /// <summary>Puts the chosen picture on top, with the last one still showing beneath it.</summary>
    public void ChangeImage(int imgIndex)
    {
        if (imgIndex == currentImageIndex) return;
        CompletePartlyDone(startNew: true);

        for (var k = 0; k < imageDisplayArray.Length; k++)
        {
            var picture = imageDisplayArray[k];
            picture.finishEvent.ClearListeners();
            if (k == imgIndex)
            {
                picture.Node.Active = true;
                picture.Node.BringToFront();
                picture.finishEvent.Listen(() =>
                {
                    CompletionImage();
                    picture.finishEvent.ClearListeners();
                });
            }
            else picture.Node.Active = k == currentImageIndex;
        }
        currentImageIndex = imgIndex;
    }

    public void Finish()
    {
        CompletePartlyDone(startNew: false);
        imageSelectView?.Get<ViewItemDisplay>()?.Hide(true);
        dragItemParent?.Get<ViewItemDisplay>()?.Hide(true);
        StartRoutine(RaiseFinish());
    }

    public void StartNewImage() => startNewEvent.Raise();

    public void CompletionImage()
    {
        Log.Info("CompletionImage");
        completionEvent.Raise();
    }

    protected override void OnFirstRun()
    {
        for (var i = 0; i < imageSelectArray.Length; i++)
        {
            var index = i;
            imageSelectArray[i].GetOrAdd<PointerDown>().trigger.Listen(() => ChangeImage(index));
        }
    }

    /// <summary>A picture left half painted is finished off with a flourish.</summary>
    void CompletePartlyDone(bool startNew)
    {
        if (currentImage is not { completion: > 0 and < 1 } picture) return;
        picture.DisplayOriginColor();
        ParticleManager.Success(picture.Node);
        MyPlaySound.SmallSuccess();
        if (startNew) StartNewImage();
    }

    IEnumerable<Wait> RaiseFinish()
    {
        yield return Wait.Seconds(FinishDelay);
        finEvent.Raise();
    }
}
