using System.Globalization;

namespace Marigold.Desktop;

/// <summary>Keeps the errors of recent runs in the data folder, within a cap, and echoes them to the console.</summary>
sealed class LogFile : IDisposable
{
    const long Cap = 512 * 1024;
    const string Name = "errors.log", OlderName = "errors.old.log";

    readonly string path;
    readonly bool verbose;

    // The store writes, and so may complain, on a thread of its own.
    readonly Lock writing = new();
    StreamWriter? writer;

    LogFile(string folder, bool verbose)
    {
        (path, this.verbose) = (Path.Combine(folder, Name), verbose);
        Log.Verbose = verbose;
        Log.Written += Write;
    }

    public static LogFile Open(string folder, bool verbose) => new(folder, verbose);

    public void Dispose()
    {
        Log.Written -= Write;
        lock (writing)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    void Write(Log.Level level, string text)
    {
        if (level == Log.Level.Info)
        {
            if (verbose) Console.WriteLine(text);
            return;
        }
        Console.Error.WriteLine(text);
        lock (writing)
        {
            try
            {
                if (writer is null || writer.BaseStream.Length > Cap) Reopen();
                writer!.WriteLine($"{DateTime.Now.ToString("s", CultureInfo.InvariantCulture)} {level}: {text}");
                writer.Flush();
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // A folder that can't be written already says so through the store; the console still has the line.
            }
        }
    }

    // The cap keeps one older file, so the log never holds more than twice the cap.
    void Reopen()
    {
        writer?.Dispose();
        writer = null;
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (File.Exists(path) && new FileInfo(path).Length > Cap) File.Move(path, Path.Combine(Path.GetDirectoryName(path)!, OlderName), true);
        writer = new StreamWriter(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read));
    }
}
