using System.Runtime.CompilerServices;

namespace Marigold.Engine;

/// <summary>The engine's log. The host decides where the lines go.</summary>
public static class Log
{
    public enum Level
    {
        Info,
        Error,

        /// <summary>An exception that was caught so that play could go on.</summary>
        Fault,
    }

    public static event Action<Level, string>? Written;

    /// <summary>Whether information lines are written at all.</summary>
    public static bool Verbose { get; set; }

    public static void Info(string text)
    {
        if (Verbose) Written?.Invoke(Level.Info, text);
    }

    /// <summary>An interpolated line costs nothing while <see cref="Verbose"/> is off.</summary>
    public static void Info(ref Line line)
    {
        if (Verbose) Info(line.ToStringAndClear());
    }

    public static void Error(string text) => Written?.Invoke(Level.Error, text);

    public static void Fault(Exception exception, string prefix = "") => Written?.Invoke(Level.Fault, prefix + exception);

    /// <summary>Runs a callback; an exception in it is logged and stops nothing else.</summary>
    public static void Guard(Action? callback) => Guard(static call => call?.Invoke(), callback);

    public static void Guard<T>(Action<T> callback, T argument)
    {
        try
        {
            callback(argument);
        }
        catch (Exception exception)
        {
            Fault(exception);
        }
    }

    [InterpolatedStringHandler]
    public ref struct Line
    {
        DefaultInterpolatedStringHandler text;

        public Line(int literalLength, int formattedCount, out bool wanted)
        {
            wanted = Verbose;
            if (wanted) text = new(literalLength, formattedCount, System.Globalization.CultureInfo.InvariantCulture);
        }

        public void AppendLiteral(string literal) => text.AppendLiteral(literal);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        internal string ToStringAndClear() => text.ToStringAndClear();
    }
}
