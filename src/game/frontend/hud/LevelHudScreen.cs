namespace Tumblefen.Frontend;

/// <summary>Shows the score.</summary>
public sealed class LevelHudScreen : DontDestroy
{
    public Level? Level { get; set; }

    public void Show(Level level) => Level = level;

    public void Hide() => Node.Active = false;
}
