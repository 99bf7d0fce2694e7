namespace Tumblefen.LegacyUi;

/// <summary>One language's styles for <see cref="InGameUI"/>, read only when one is first wanted.</summary>
sealed class InGameSkin(ImmediateGui gui, GameManager.Languages language)
{
    readonly string path = $"Skins/{GameManager.NameOf(language)}InGameSkin";
    GuiSkin? skin;

    /// <summary>Whatever is missing is logged, and draws nothing.</summary>
    public GuiStyle? this[string name] => (skin ??= gui.Skin(path)) is null ? null : gui.Style(skin, name);
}
