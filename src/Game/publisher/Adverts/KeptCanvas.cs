namespace Marigold.Game.Publisher;

/// <summary>Guards the one publisher canvas that lives across scenes: a later copy of it switches itself off and goes before any of its parts wakes.</summary>
/// <remarks>It sits on the canvas's first child, so that it wakes before everything else on the canvas.</remarks>
public sealed class KeptCanvas : Component
{
    /// <summary>The canvas that lives, or none.</summary>
    public static KeptCanvas? Instance;

    /// <summary>The canvas that this guards.</summary>
    public Node canvas;

    /// <summary>Whether this is a later copy, switched off and on its way out.</summary>
    public bool IsDoomed { get; private set; }

    protected override void OnCreated()
    {
        if (Instance.OrNull() is { } first && first != this)
        {
            // Its manager, views and back key must never run: they would take the static places of the first.
            IsDoomed = true;
            Log.Info($"A second publisher canvas ({canvas.Path}) goes at once.");
            canvas.Active = false;
            canvas.Destroy();
            return;
        }
        Instance = this;
    }
}
