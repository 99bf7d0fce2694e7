namespace Tumblefen.Platform.Storage;

public enum ReadOutcome
{
    Read,
    Missing,

    /// <summary>The file is there but cannot be opened just now. It may be sound, so it must not be overwritten.</summary>
    Unavailable,

    /// <summary>Larger than anything the game stores.</summary>
    TooLarge,
}

/// <summary>The files that a game keeps between runs, by plain name. No operation throws on a failing disk.</summary>
public abstract class DataFolder
{
    /// <summary>Why the last operation that failed did so.</summary>
    public string LastFailure { get; protected set; } = "";

    public abstract bool Has(string name);

    public abstract ReadOutcome Read(string name, out byte[] contents);

    /// <summary>Replaces the file as a whole: whenever the program dies, the old contents or the new are found.</summary>
    public abstract bool Write(string name, ReadOnlySpan<byte> contents);

    /// <summary>Where a person finds the file.</summary>
    public abstract string PathOf(string name);

    /// <summary>Keeps a copy as "name.label", or "name.label-2" and so on: never over an earlier one.</summary>
    /// <returns>The name of the copy, or null if none could be made.</returns>
    public string? SetAside(string name, string label = "unreadable")
    {
        var spare = $"{name}.{label}";
        for (var n = 2; Has(spare); n++)
            spare = $"{name}.{label}-{n}";
        return Duplicate(name, spare) ? spare : null;
    }

    protected abstract bool Duplicate(string name, string copyName);

    /// <summary>A name may begin with a slash, but cannot lead out of the folder.</summary>
    protected static string Plain(string name)
    {
        var plain = name.TrimStart('/');
        if (plain is "" or "." or ".." || plain.AsSpan().ContainsAny('/', '\\', ':'))
            throw new ArgumentException($"\"{name}\" is not the name of a file in the data folder.", nameof(name));
        return plain;
    }
}
