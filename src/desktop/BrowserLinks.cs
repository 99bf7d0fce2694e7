namespace Tumblefen.Desktop;

/// <summary>
/// Opens web addresses with whatever the desktop has for them. Other addresses, such as a phone store's page, lead
/// nowhere on a desktop: the button that asks for one only clicks.
/// </summary>
internal sealed class BrowserLinks(DebugLog log) : ILinkOpener
{
    public void Open(string address)
    {
        if (!address.StartsWith("https://", StringComparison.OrdinalIgnoreCase)
            && !address.StartsWith("http://", StringComparison.OrdinalIgnoreCase))
            log.Info($"{address} leads nowhere on a desktop");
        else if (!SDL_OpenURL(address))
            log.Error($"{address} cannot be opened: {SDL_GetError()}");
    }
}
