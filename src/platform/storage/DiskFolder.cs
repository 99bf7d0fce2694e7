/*
 * Keeps files in one directory and turns IO and access failures into return values, with the
 * message in LastFailure. Write and Duplicate both go through Replace, which fills a temporary
 * file beside the target and then moves it over. PathOf checks each name, so an unfit one throws
 * ArgumentException instead.
 */
namespace Tumblefen.Platform.Storage;

/// <summary>A data folder on the disk. That it cannot be written is reported once, and the game plays on.</summary>
public sealed class DiskFolder(string directory, DebugLog log) : DataFolder
{
    /// <summary>
    /// In bytes: 16 &lt;&lt; 20 is 16,777,216, and a file of exactly that size is still read.
    /// </summary>
    const long LargestFile = 16 << 20;

    bool hasReported;

    public override bool Has(string name) => Path.Exists(PathOf(name));

    public override string PathOf(string name) => Path.GetFullPath(Path.Combine(directory, Plain(name)));

    public override ReadOutcome Read(string name, out byte[] contents)
    {
        contents = [];
        try
        {
            // Checked before reading, so that an oversized file is never loaded into memory.
            if (new FileInfo(PathOf(name)) is { Exists: true, Length: > LargestFile })
                return ReadOutcome.TooLarge;
            contents = File.ReadAllBytes(PathOf(name));
            return ReadOutcome.Read;
        }
        catch (Exception fault) when (fault is FileNotFoundException or DirectoryNotFoundException)
        {
            // Both exceptions are IOExceptions, so this clause must stand before the broader one.
            return ReadOutcome.Missing;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            LastFailure = fault.Message;
            return ReadOutcome.Unavailable;
        }
    }

    public override bool Write(string name, ReadOnlySpan<byte> contents)
    {
        // A lambda cannot capture a span, hence the array.
        var bytes = contents.ToArray();
        return Replace(name, file => file.Write(bytes));
    }

    protected override bool Duplicate(string name, string copyName) => Replace(copyName, copy =>
    {
        using var original = File.OpenRead(PathOf(name));
        original.CopyTo(copy);
    });

    bool Replace(string name, Action<FileStream> fill)
    {
        var temporary = PathOf(name) + ".new";
        try
        {
            Directory.CreateDirectory(directory);
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                fill(file);
                // The bytes must reach the disk before the move, or a power cut could leave the
                // real name on incomplete contents.
                file.Flush(flushToDisk: true);
            }

            File.Move(temporary, PathOf(name), overwrite: true);
            return true;
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            LastFailure = fault.Message;
            if (!hasReported)
                log.Error($"Nothing can be saved in {directory}: {fault.Message}");
            hasReported = true;
            return false;
        }
    }
}
