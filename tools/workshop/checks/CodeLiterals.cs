using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Tumblefen.Workshop;

/// <summary>Every text that stands in the game's code: among them are names of sounds, and words that fonts must have.</summary>
internal static class CodeLiterals
{
    public static List<string> All { get; } = Read();

    static List<string> Read()
    {
        using var file = new PEReader(File.OpenRead(typeof(GameSetup).Assembly.Location));
        var metadata = file.GetMetadataReader();
        var literals = new List<string>();
        for (var next = MetadataTokens.UserStringHandle(1); !next.IsNil; next = metadata.GetNextHandle(next))
            literals.Add(metadata.GetUserString(next));
        return literals;
    }
}
