namespace Tumblefen.Platform.Services;

/// <summary>Opens nothing, and remembers what it was asked to open.</summary>
public sealed class LinkRecorder : ILinkOpener
{
    public List<string> Opened { get; } = [];

    public void Open(string address) => Opened.Add(address);
}
