namespace Tumblefen.Platform.Services;

/// <summary>Hands an address to the player's browser or store.</summary>
public interface ILinkOpener
{
    void Open(string address);
}
