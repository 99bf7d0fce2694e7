/*
 * Wraps a MemoryFolder and passes calls on to it, except that while IsFull is true it refuses to
 * write names beginning with SaveScene.
 */
namespace Tumblefen.Game.Tests.Designer;

/// <summary>A data folder whose disk is full for stored scenes until it is told otherwise.</summary>
sealed class RefusingFolder : DataFolder
{
    public const string Reason = "No space left on device";

    readonly MemoryFolder inner = new();

    public bool IsFull { get; set; } = true;

    public override bool Has(string name) => inner.Has(name);

    public override ReadOutcome Read(string name, out byte[] contents) => inner.Read(name, out contents);

    public override bool Write(string name, ReadOnlySpan<byte> contents)
    {
        // Other names are written even when full, so the game's own files are not affected.
        if (!IsFull || !name.StartsWith("SaveScene", StringComparison.Ordinal))
            return inner.Write(name, contents);
        // Set before returning false, so that a caller told of the failure can find its reason.
        LastFailure = Reason;
        return false;
    }

    public override string PathOf(string name) => inner.PathOf(name);

    /// <summary>
    /// Copies through this class's Write, so a SaveScene copy is refused while full. If the source
    /// cannot be read, nothing is written.
    /// </summary>
    protected override bool Duplicate(string name, string copyName) =>
        inner.Read(name, out var contents) == ReadOutcome.Read && Write(copyName, contents);
}
