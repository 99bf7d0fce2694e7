namespace Tumblefen.Desktop;

/// <summary>Opens addresses with whatever the desktop has for them.</summary>
internal sealed class BrowserLinks(DebugLog log) : ILinkOpener
{
    public void Open(string address)
    {
        if (!SDL_OpenURL(address))
            log.Error($"{address} cannot be opened: {SDL_GetError()}");
    }
}
