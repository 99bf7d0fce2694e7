namespace Tumblefen.LegacyUi;

/// <summary>The older result screen.</summary>
public sealed class LevelOverScreen : Component
{
    public void Hide() => Node.Active = false;
}
