namespace Marigold.Tests;

/// <summary>The test assembly as a program: "write PATH" rewrites a file with the safe store until it is killed.</summary>
public static class Writer
{
    /// <summary>The size of each version of the file: large enough that a write takes a while.</summary>
    public const int Size = 1 << 20;

    public static int Main(string[] args)
    {
        if (args is not ["write", var path]) return 2;
        for (var round = 0; ; round++)
        {
            SafeFile.Write(path, Version(round));
            if (round == 0) Console.WriteLine("ready");
        }
    }

    /// <summary>One version: every byte the same letter.</summary>
    public static byte[] Version(int round) => Enumerable.Repeat((byte)('a' + round % 2), Size).ToArray();
}
