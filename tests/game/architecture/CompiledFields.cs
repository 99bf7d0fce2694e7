using System.Reflection;
using System.Reflection.Metadata;

namespace Tumblefen.Game.Tests;

/// <summary>A static field that code may write after the type is set up.</summary>
/// <param name="IsPerThread">Each thread has a value of its own.</param>
public sealed record WritableStatic(string Name, bool IsPerThread);

public static class CompiledFields
{
    const FieldAttributes Fixed = FieldAttributes.InitOnly | FieldAttributes.Literal;

    /// <summary>
    /// The assembly's writable static fields. The compiler's own caches of lambdas and delegates are left out: their
    /// types' names begin with a character that no written type's name may hold.
    /// </summary>
    public static List<WritableStatic> WritableStatics(string file) => CompiledImage.Read(file, (_, reader) => Read(reader));

    static List<WritableStatic> Read(MetadataReader reader)
    {
        var names = new SignatureTypes(reader);
        var found = new List<WritableStatic>();
        foreach (var handle in reader.TypeDefinitions)
        {
            var type = reader.GetTypeDefinition(handle);
            if (reader.GetString(type.Name).StartsWith('<'))
                continue;
            foreach (var field in type.GetFields().Select(reader.GetFieldDefinition))
            {
                if ((field.Attributes & FieldAttributes.Static) == 0 || (field.Attributes & Fixed) != 0)
                    continue;
                var isPerThread = field.GetCustomAttributes()
                    .Select(attribute => AttributeType(reader, names, reader.GetCustomAttribute(attribute)))
                    .Any(attribute => attribute == typeof(ThreadStaticAttribute).FullName);
                found.Add(new($"{names.Of(handle).FullName}.{reader.GetString(field.Name)}", isPerThread));
            }
        }

        return found;
    }

    static string? AttributeType(MetadataReader reader, SignatureTypes names, CustomAttribute attribute) =>
        attribute.Constructor.Kind == HandleKind.MemberReference
            ? names.OfType(reader.GetMemberReference((MemberReferenceHandle)attribute.Constructor).Parent).FirstOrDefault()?.FullName
            : null;
}
