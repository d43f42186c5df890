using System.Globalization;

namespace Marigold.Game.Publisher;

/// <summary>The named fields of a form post, in the order they are added.</summary>
public sealed class HttpForm
{
    readonly List<KeyValuePair<string, string>> fields = [];

    public IReadOnlyList<KeyValuePair<string, string>> Fields => fields;

    public HttpForm Add(string name, string text)
    {
        fields.Add(new(name, text));
        return this;
    }

    public HttpForm Add(string name, int number) => Add(name, number.ToString(CultureInfo.InvariantCulture));
}
