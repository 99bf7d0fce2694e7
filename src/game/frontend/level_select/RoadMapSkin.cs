using System.Collections.Immutable;

namespace Tumblefen.Frontend;

/// <summary>The road map's styles in one language, and the font sizes that fit its words to the screen.</summary>
public sealed class RoadMapSkin
{
    /// <summary>For each language, the screen's width in ems of the white and of the black font.</summary>
    static readonly ImmutableArray<(int White, int Black)> EmsAcross =
        [(35, 20), (44, 20), (35, 25), (44, 25), (44, 23), (44, 24), (40, 20), (40, 26), (44, 28)];

    readonly Engine engine;
    readonly GuiSkin levelGroupSkin;
    readonly GameManager.Languages language;

    RoadMapSkin(Engine engine, GuiSkin skin, GameManager.Languages language) =>
        (this.engine, levelGroupSkin, this.language) = (engine, skin, language);

    public int WhiteFontSize => engine.Screen.Width / EmsAcross[(int)language].White;

    public int BlackFontSize => engine.Screen.Width / EmsAcross[(int)language].Black;

    public int LevelFontSize => engine.Screen.Width / 40;

    /// <summary>The style of that name; a missing one is logged, and draws nothing.</summary>
    public GuiStyle? this[string name] => engine.Gui.Style(levelGroupSkin, name);

    public static RoadMapSkin? Load(Engine engine, GameManager.Languages language) =>
        engine.Gui.Skin($"Skins/{GameManager.NameOf(language)}GroupLevelSkin") is { } skin
            ? new RoadMapSkin(engine, skin, language)
            : null;
}
