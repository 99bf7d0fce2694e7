using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Tumblefen.Game.Tests;

/// <summary>Opens a compiled assembly to read its metadata, without loading it.</summary>
static class CompiledImage
{
    public static T Read<T>(string file, Func<PEReader, MetadataReader, T> read)
    {
        using var image = new PEReader(File.OpenRead(file));
        return read(image, image.GetMetadataReader());
    }
}
