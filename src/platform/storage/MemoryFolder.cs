namespace Tumblefen.Platform.Storage;

/// <summary>A data folder that never touches the disk. Hand it to a second game to play a restart.</summary>
public sealed class MemoryFolder : DataFolder
{
    readonly Dictionary<string, byte[]> files = [];

    public IReadOnlyCollection<string> Names => files.Keys;

    public override bool Has(string name) => files.ContainsKey(Plain(name));

    public override ReadOutcome Read(string name, out byte[] contents)
    {
        contents = [.. files.GetValueOrDefault(Plain(name), [])];
        return Has(name) ? ReadOutcome.Read : ReadOutcome.Missing;
    }

    public override bool Write(string name, ReadOnlySpan<byte> contents)
    {
        files[Plain(name)] = contents.ToArray();
        return true;
    }

    public override string PathOf(string name) => Plain(name);

    protected override bool Duplicate(string name, string copyName) =>
        files.TryGetValue(Plain(name), out var contents) && Write(copyName, contents);
}
