/*
 * Builds an NRBF stream in memory, record by record. The constructor writes the header and the
 * single library record, WriteObject and WriteArray append in the order they are called, and
 * Finish closes the stream and returns its bytes. Callers choose the object ids, which must be
 * unique and must match the ids that references point to, since nothing here checks them.
 * References may point forward to objects not yet written.
 */
using System.Formats.Nrbf;

namespace Tumblefen.Core;

/// <summary>Writes the few MS-NRBF records that the progress file needs, all of one library.</summary>
sealed class NrbfWriter : IDisposable
{
    public const int RootId = 1;
    public const int LibraryId = 2;

    const int NoHeader = -1;
    const int MajorVersion = 1;
    const int MinorVersion = 0;
    const byte PrimitiveMember = 0;
    const byte ClassMember = 4;
    const byte BooleanPrimitive = 1;
    const byte Int32Primitive = 8;
    const byte SingleArray = 0;
    const int SingleRank = 1;

    readonly MemoryStream bytes = new();
    readonly BinaryWriter output;
    /// <summary>
    /// Maps each class to the first object written of it, whose record carries the class
    /// description that later objects cite.
    /// </summary>
    readonly Dictionary<string, int> firstObjectOfClass = [];

    public NrbfWriter(string library)
    {
        output = new BinaryWriter(bytes);
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, NoHeader, MajorVersion, MinorVersion);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(library);
    }

    /// <summary>Writes an object whose members are each a bool, an int or a <see cref="Reference"/>.</summary>
    public void WriteObject(int id, string className, params ReadOnlySpan<(string Name, object Value)> members)
    {
        // Only the first object of a class spells out its member names and types. Later ones hold
        // bare values, so they must pass the same members in the same order and of the same types,
        // or a reader will misread them.
        if (firstObjectOfClass.TryAdd(className, id))
            DescribeClass(id, className, members);
        else
            Begin(SerializationRecordType.ClassWithId, id, firstObjectOfClass[className]);

        foreach (var (_, value) in members)
        {
            if (value is Reference reference)
                Begin(SerializationRecordType.MemberReference, reference.Id);
            else if (value is bool flag)
                output.Write(flag);
            else
                output.Write((int)value);
        }
    }

    /// <summary>Writes an array of references to objects with consecutive ids.</summary>
    public void WriteArray(int id, string elementClass, int firstElementId, int length)
    {
        Begin(SerializationRecordType.BinaryArray, id);
        output.Write(SingleArray);
        output.Write(SingleRank);
        output.Write(length);
        output.Write(ClassMember);
        WriteClassName(elementClass);

        // A first id of 4 and a length of 3 write references to 4, 5 and 6.
        for (var i = 0; i < length; i++)
            Begin(SerializationRecordType.MemberReference, firstElementId + i);
    }

    public byte[] Finish()
    {
        // The end record is appended on each call, so call this once, after the last object.
        Begin(SerializationRecordType.MessageEnd);
        return bytes.ToArray();
    }

    public void Dispose() => output.Dispose();

    void DescribeClass(int id, string className, ReadOnlySpan<(string Name, object Value)> members)
    {
        Begin(SerializationRecordType.ClassWithMembersAndTypes, id);
        output.Write(className);
        output.Write(members.Length);

        // The format wants all names, then all type bytes, then the details of each type, so these
        // three loops cannot be merged.
        foreach (var (name, _) in members)
            output.Write(name);

        foreach (var (_, value) in members)
            output.Write(value is Reference ? ClassMember : PrimitiveMember);

        foreach (var (_, value) in members)
        {
            if (value is Reference reference)
                WriteClassName(reference.ClassName);
            else
                output.Write(value is bool ? BooleanPrimitive : Int32Primitive);
        }

        output.Write(LibraryId);
    }

    void WriteClassName(string className)
    {
        output.Write(className);
        output.Write(LibraryId);
    }

    void Begin(SerializationRecordType record, params ReadOnlySpan<int> fields)
    {
        output.Write((byte)record);
        foreach (var field in fields)
            output.Write(field);
    }

    /// <summary>A member that points at an object written elsewhere in the file.</summary>
    public sealed record Reference(int Id, string ClassName);
}
