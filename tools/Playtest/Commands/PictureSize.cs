/*
 * Reads the --size option into a width and a height, and writes them back in the same form for
 * messages. Text that TryParse turns down becomes a parse error that quotes it.
 */
using System.CommandLine;
using System.Globalization;

namespace Marigold.Playtest;

/// <summary>The pixel size at which the logical screen is drawn into a picture.</summary>
public readonly record struct PictureSize(int Width, int Height)
{
    const int Largest = 8192;

    public static Option<PictureSize> Option() => new("--size")
    {
        Description = "The picture's size as WIDTHxHEIGHT.",
        DefaultValueFactory = _ => new(1280, 720),
        CustomParser = result =>
        {
            var text = result.Tokens[0].Value;
            if (TryParse(text) is { } size) return size;
            result.AddError($"--size must read like 1280x720, each side from 1 to {Largest}; \"{text}\" doesn't.");
            return default;
        },
    };

    public override string ToString() => $"{Width}x{Height}";

    /// <summary>
    /// Exactly two parts must come from the split, so "1280X720" is read but "1280x720x2" is not.
    /// Each side may be 1 to 8192: "0x720" and "8193x720" both give null.
    /// </summary>
    static PictureSize? TryParse(string text) =>
        text.Split('x', 'X') is [var width, var height]
        && int.TryParse(width, CultureInfo.InvariantCulture, out var w) && int.TryParse(height, CultureInfo.InvariantCulture, out var h)
        && w is > 0 and <= Largest && h is > 0 and <= Largest ? new(w, h) : null;
}
