namespace Tumblefen.Platform;

/// <summary>Where a game says what it does and what went wrong. The host decides who listens.</summary>
public sealed class DebugLog
{
    readonly HashSet<string> reported = [];

    public event Action<string>? InfoWritten;

    public event Action<string>? NoticeWritten;

    public event Action<string>? ErrorWritten;

    public void Info(string message) => InfoWritten?.Invoke(message);

    /// <summary>Something that whoever started the program needs to read, even with the log switched off.</summary>
    public void Notice(string message) => NoticeWritten?.Invoke(message);

    public void Error(string message) => ErrorWritten?.Invoke(message);

    /// <summary>For a fault that would otherwise be reported every frame.</summary>
    public void ErrorOnce(string message)
    {
        lock (reported)
        {
            if (!reported.Add(message))
                return;
        }

        Error(message);
    }
}
