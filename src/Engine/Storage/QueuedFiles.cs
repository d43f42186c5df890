namespace Marigold.Engine;

/// <summary>Files encoded and written one after another away from the frame, each through <see cref="SafeFile"/>.</summary>
/// <remarks>
/// Encoding a picture and flushing it to the disk can take longer than a frame, so the caller hands over a copy that
/// nothing else changes. The writes keep the order they were asked in, and until a write is done a read of the same
/// file is given what is on its way there.
/// </remarks>
public static class QueuedFiles
{
    static readonly Lock gate = new();

    /// <summary>For each file with a write still to come, the newest content asked for.</summary>
    static readonly Dictionary<string, object> coming = [];

    static Task last = Task.CompletedTask;

    /// <summary>Queues a write of <paramref name="content"/>, which from now on belongs to the queue.</summary>
    public static void Write<T>(string path, T content, Func<T, byte[]> encode) where T : class
    {
        path = Path.GetFullPath(path);
        lock (gate)
        {
            coming[path] = content;
            last = last.ContinueWith(_ => Finish(path, content, encode), TaskScheduler.Default);
        }
    }

    /// <summary>What the newest write still to come will put in the file, or null when none is waiting.</summary>
    public static T? Coming<T>(string path) where T : class
    {
        lock (gate) return coming.GetValueOrDefault(Path.GetFullPath(path)) as T;
    }

    /// <summary>Waits until every write asked for so far is done; one that fails has been logged.</summary>
    public static void Flush()
    {
        Task waited;
        lock (gate) waited = last;
        waited.Wait();
    }

    static void Finish<T>(string path, T content, Func<T, byte[]> encode)
    {
        try
        {
            SafeFile.Write(path, encode(content));
        }
        catch (Exception exception)
        {
            // The file keeps what it held; the game goes on.
            Log.Fault(exception, $"{path} could not be made: ");
        }
        finally
        {
            lock (gate)
            {
                if (coming.TryGetValue(path, out var newest) && ReferenceEquals(newest, content)) coming.Remove(path);
            }
        }
    }
}
