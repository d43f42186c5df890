namespace Marigold.Engine;

/// <summary>A value from 0 to 1, shown by a filling picture, a travelling handle or both.</summary>
public class Slider : Component, IPressHandler, IDragHandler
{
    /// <summary>Raised at every change, also by code.</summary>
    public readonly SceneEvent<float> Changed = new();

    public Picture? Filling { get; set; }

    /// <summary>Travels from one end of its parent to the other.</summary>
    public Node? Handle { get; set; }

    /// <summary>Runs from the bottom up, not from left to right.</summary>
    public bool Vertical { get; set; }

    /// <summary>Whether a finger can set the value.</summary>
    public bool Interactable { get; set; }

    public float Value
    {
        get;
        set
        {
            value = Maths.Clamp01(value);
            if (field == value) return;
            field = value;
            Show();
            Changed.Raise(value);
        }
    }

    public Tween SlideTo(float value, float duration) => Tween.Of(this, () => Value, now => Value = now, value, duration);

    void IPressHandler.OnPress() => FollowFinger();

    void IDragHandler.OnDragBegin() { }

    void IDragHandler.OnDrag() => FollowFinger();

    void IDragHandler.OnDragEnd() { }

    protected override void OnCreated() => Show();

    void Show()
    {
        Filling?.Fill = Value;
        if (Handle is not null) Handle.AnchorMin = Handle.AnchorMax = Vertical ? new(0.5f, Value) : new(Value, 0.5f);
    }

    void FollowFinger()
    {
        if (!Interactable || !UIGroup.LetsInteract(Node)) return;
        var track = Handle?.Parent ?? Node;
        var share = (track.ToLocal(Finger.WorldPosition) - track.Area.Min) / Vector2.Max(track.Area.Size, Vector2.One);
        Value = Vertical ? share.Y : share.X;
    }
}
