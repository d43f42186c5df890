using System.Globalization;

namespace Marigold.Game.Supermarket;

/// <summary>A counter of one of the save-data currencies, redrawn when asked.</summary>
public abstract class CoinCounter<T> : Singleton<T> where T : Component, new()
{
    /// <summary>Shows the number, and nothing but its digits.</summary>
    public Label valueTxt;

    public readonly SceneEvent finEvent = new();

    /// <summary>Shows the stored value; with <paramref name="anim"/>, the change floats over the number as a word.</summary>
    public void UpdateValue(bool anim)
    {
        var value = StoredValue;
        var known = int.TryParse(valueTxt.Text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var shown);
        if (known && value == shown) return;

        valueTxt.Text = value.ToString(CultureInfo.InvariantCulture);
        // A text that held no number says nothing about the size of the change.
        if (anim && known) WordFlowEffectManager.Instance.ShowWord(valueTxt.Node, Word(value - (long)shown));
    }

    public void Finish() => finEvent.Raise();

    protected abstract int StoredValue { get; }

    static string Word(long change) => (change > 0 ? "+" : "-") + Math.Abs(change).ToString(CultureInfo.InvariantCulture);
}
