using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Marigold.Playtest;

/// <summary>
/// The pictures and sounds that the content offers and nothing asks for. A name is asked for when the game asked
/// for it while it was played, or when the game's code names it in a text of its own; a name that the code puts
/// together while playing is known only from the playing, which is why the audit plays every road.
/// </summary>
sealed class Unused
{
    readonly HashSet<string> pictures = [], sounds = [];

    /// <summary>Takes what a game has asked for so far in its run: the pictures it has loaded and the sounds it has played.</summary>
    public void Record(HeadlessHost host)
    {
        pictures.UnionWith(Art.Requested);
        sounds.UnionWith(host.Heard);
    }

    /// <summary>Every text that the code of these assemblies holds: the literals of its methods and its constants.</summary>
    public void Read(IEnumerable<Assembly> code)
    {
        foreach (var assembly in code)
        {
            var texts = Texts(assembly).ToList();
            pictures.UnionWith(texts);
            sounds.UnionWith(texts);
        }
    }

    public IEnumerable<string> Findings(GameContent content) =>
        content.Pictures.Keys.Where(name => !pictures.Contains(name)).Select(name => $"the picture \"{name}\" is never used")
            .Concat(content.Sounds.Keys.Where(name => !sounds.Contains(name)).Select(name => $"the sound \"{name}\" is never played"));

    static IEnumerable<string> Texts(Assembly assembly)
    {
        using var stream = File.OpenRead(assembly.Location);
        using var file = new PEReader(stream);
        var metadata = file.GetMetadataReader();
        List<string> found = [];
        if (metadata.GetHeapSize(HeapIndex.UserString) > 1)
        {
            for (var text = MetadataTokens.UserStringHandle(1); !text.IsNil; text = metadata.GetNextHandle(text))
                found.Add(metadata.GetUserString(text));
        }
        for (var row = 1; row <= metadata.GetTableRowCount(TableIndex.Constant); row++)
        {
            var constant = metadata.GetConstant(MetadataTokens.ConstantHandle(row));
            if (constant.TypeCode != ConstantTypeCode.String || constant.Value.IsNil) continue;
            var blob = metadata.GetBlobReader(constant.Value);
            found.Add(blob.ReadUTF16(blob.Length));
        }
        return found;
    }
}
