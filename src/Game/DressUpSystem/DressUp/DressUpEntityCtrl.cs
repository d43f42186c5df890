namespace Marigold.Game.DressUpSystem;

/// <summary>One wearable of the dressed character: shown, hidden or cleared, and, when painted, worn only once the child has painted it in.</summary>
public sealed class DressUpEntityCtrl : Component
{
    /// <summary>Below this completion a painted wearable counts as untouched.</summary>
    const float Untouched = 0.01f, Started = 0.1f;

    /// <summary>The controller that announces the change; an unpainted wearable needs it.</summary>
    public DressUpSystemCreate2? modelManager;

    /// <summary>A painted wearable carries a brush.</summary>
    public bool isImageChange => Brush is not null;

    /// <summary>Worn as the child sees it: on, and for a painted wearable also painted in completely.</summary>
    public bool IsShowing => Brush is { } brush
        ? Node.Active && brush.Hide2Display && brush.completion >= 1
        : Node.Active;

    ImageChange? Brush => Node.Get<ImageChange>();

    /// <summary>The brush's completion comes here, and goes on to the controller.</summary>
    public void ShowParticle()
    {
        if (modelManager.IsAlive() && Brush is { Hide2Display: true }) modelManager.ShowParticle(Node);
    }

    /// <summary>Puts the wearable on or takes it off; a painted one keeps what has been painted so far.</summary>
    public void Show(bool value)
    {
        if (value)
        {
            if (!isImageChange) modelManager.OrNull()?.ShowParticle(Node);
            Node.Active = true;
        }
        else if (Node.Active) Node.Active = false;
    }

    public void ShowTest() => Show(true);

    public void HideTest() => Show(false);

    /// <summary>Takes the wearable off and wipes its paint; the category's clear wearable comes on instead.</summary>
    public void Clear()
    {
        if (Node.Get<DressUpDataItem>() is { isClearItem: true })
        {
            ShowImmediate();
            return;
        }
        if (Brush is { } brush)
        {
            brush.Init();
            if (Node.Active) brush.affectImg.OrNull()?.Init();
        }
        Node.Active = false;
    }

    /// <summary>On at once, a painted wearable fully painted in.</summary>
    public void ShowImmediate()
    {
        Node.Active = true;
        if (Brush is not { } brush) return;
        brush.Hide2Display = true;
        brush.DisplayOriginColor();
    }

    /// <summary>The older way of showing and hiding, which a scene may bind: a painted wearable is rubbed away rather than switched off.</summary>
    public void ShowOld(bool value)
    {
        if (value) ShowOldOn();
        else if (Node.Active) ShowOldOff();
    }

    protected override void OnFirstRun()
    {
        if (Brush is { } brush) brush.finishMessage = new(Node, nameof(ShowParticle), nameof(DressUpEntityCtrl));
    }

    void ShowOldOn()
    {
        if (Brush is not { } brush) modelManager.OrNull()?.ShowParticle(Node);
        else if (!brush.Hide2Display)
        {
            brush.Hide2Display = true;
            if (brush.completion < Untouched) brush.DisplayOriginColor();
            else brush.Init();
        }
        else if (brush.completion > Started)
        {
            brush.completion = 1;
            brush.DisplayOriginColor();
        }
        Node.Active = true;
    }

    void ShowOldOff()
    {
        if (Brush is not { } brush) Node.Active = false;
        else if (brush.Hide2Display && brush.completion > 0)
        {
            var wasComplete = brush.completion >= 1;
            brush.Hide2Display = false;
            brush.Init();
            if (!wasComplete) modelManager.OrNull()?.ShowParticle(Node);
        }
        else if (brush.Hide2Display || brush.completion > 0)
        {
            brush.completion = 0;
            brush.Init();
            Node.Active = false;
        }
    }
}
