/*
 * Carries little more than the inGame flag, which StopInGame clears.
 */
namespace Tumblefen.LegacyUi;

/// <summary>The older in-level interface.</summary>
public sealed class InGameUI : DontDestroy
{
    public bool inGame { get; set; }

    public void StopInGame() => inGame = false;

    public void changeSkin()
    {
    }
}
