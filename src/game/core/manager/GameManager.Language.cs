using System.Collections.Immutable;

namespace Tumblefen.Core;

// The language, its texts and the overlays that carry words.
public sealed partial class GameManager
{
    internal const string LanguageKey = "TFLanguage";

    static readonly ImmutableArray<string> LanguageNames =
        ["English", "French", "Italian", "German", "Spanish", "Portuguese", "Chinese", "Hindi", "Bengali"];

    BonusImageSystem bucketBonus = null!;
    BonusImageSystem WellDone = null!;
    BonusImageSystem swipeMessage = null!;
    BonusImageSystem tapFruit = null!;
    BonusImageSystem tapPowerUpPear = null!;
    BonusImageSystem tapPowerUpStrawberry = null!;
    BonusImageSystem tapPowerUpGrape = null!;
    BonusImageSystem tapPowerUpBanana = null!;
    BonusImageSystem tapPowerUpCherry = null!;
    BonusImageSystem SquashMe = null!;

    public enum Languages
    {
        ENGLISH,
        FRENCH,
        ITALIAN,
        GERMAN,
        SPANISH,
        PORTUGUESE,
        CHINESE,
        HINDI,
        BENGALI,
        NO_LANGS,
    }

    public enum STRINGNAME
    {
        TOTAL_SCORE,
        SCORE,
        LEVEL,
        TOP_SCORE,
        ACHIEVE,
        TO_UNLOCK,
    }

    public Languages Language { get; private set; }

    /// <summary>The language in the preference store; English when that is not one of ours.</summary>
    public static Languages StoredLanguage => StoredIn(Engine.Current.Preferences);

    /// <summary>The language in a game's preference store; English when that is not one of ours.</summary>
    public static Languages StoredIn(PreferenceStore preferences) =>
        (Languages)preferences.GetInt(LanguageKey) is var stored and >= 0 and < Languages.NO_LANGS
            ? stored
            : Languages.ENGLISH;

    /// <summary>A language's name as it appears in resource paths.</summary>
    public static string NameOf(Languages language) => LanguageNames[(int)language];

    public static string GetString(STRINGNAME stringNo) => StringTable.Text(StoredLanguage, stringNo);

    /// <summary>Moves on to the next language. The round ends with Chinese, and begins again past the last language.</summary>
    public void ChangeLanguage()
    {
        Language = Language is Languages.CHINESE or Languages.BENGALI ? Languages.ENGLISH : Language + 1;
        Preferences.SetInt(LanguageKey, (int)Language);
        GameUIObject.changeSkin();
        LoadMessages();
    }

    /// <summary>Called as the menu opens; texts are read afresh at every use, so there is nothing to do.</summary>
    public void RefreshLanguage()
    {
    }

    public void LoadMessages()
    {
        bucketBonus = LoadMessage("BucketBonus");
        WellDone = LoadMessage("WellDone");
        swipeMessage = LoadMessage("SwipeDown");
        tapFruit = LoadMessage("TapFruit");
        tapPowerUpPear = LoadMessage("TapPowerUpPear");
        tapPowerUpStrawberry = LoadMessage("TapPowerUpStrawberry");
        tapPowerUpGrape = LoadMessage("TapPowerUpGrape");
        tapPowerUpBanana = LoadMessage("TapPowerUpBanana");
        tapPowerUpCherry = LoadMessage("TapPowerUpCherry");
        SquashMe = LoadMessage("SquashMe");
    }

    BonusImageSystem LoadMessage(string name) =>
        TemplateCache.Require<BonusImageSystem>($"Messages/{NameOf(Language)}/{name}", name);
}
