namespace Tumblefen.Platform.Drawing;

/// <summary>
/// Which of a phrasebook's languages the captions of a game are shown in. The game tells it, and may change its mind
/// at any time: a caption asks afresh whenever it is drawn.
/// </summary>
public sealed class CaptionLanguage
{
    /// <summary>Counted as in <see cref="Phrasebook.Languages"/>; the first until the game says otherwise.</summary>
    public Func<int> Current { get; set; } = () => 0;
}
