/*
 * Runs the settings pop-up as a small state machine: Settings draws the page named by
 * SettingsOption, and the page's own buttons change that value. StartSettings opens on the basic
 * page, from which the other two are reached and to which ReturnToBasicPage leads back. Sound and
 * music states live in AudioManager and the tutorial marks in Preferences, so nothing here keeps a
 * copy.
 */
using System.Collections.Immutable;
using Tumblefen.Frontend;
using TutorialType = Tumblefen.LegacyUi.TutorialScreen.TutorialType;

namespace Tumblefen.LegacyUi;

// The settings pop-up and its three pages.
public sealed partial class InGameUI
{
    const float RowHeight = 9;
    const float SocialButtonSide = 24;

    static readonly Placement SettingsHeading = new(CentreLine, 25, 30.8f, 16);
    static readonly Placement ReturnPlace = new(50, 67, 12, 7.32f);

    static readonly ImmutableArray<TutorialType> FruitTutorials =
    [
        TutorialType.Orange, TutorialType.Pear, TutorialType.Strawberry,
        TutorialType.Banana, TutorialType.Grapes, TutorialType.Cherry,
    ];

    public enum SettingsPage
    {
        Basic,
        Options,
        Connect,
    }

    public SettingsPage SettingsOption { get; private set; }

    static bool OffersSocialPages => GameManager.Language != GameManager.Languages.CHINESE;

    static AudioManager AudioManager => GameManager.AudioManager;

    public void StartSettings()
    {
        InitialisePopUp(PopUpCode.Settings);
        SettingsOption = SettingsPage.Basic;
    }

    void Settings()
    {
        DrawPanel(71.7f, 64.54f, "tf_settings_pop_up-panel");
        DrawCaption(SettingsHeading, "SettingText");
        // The page is chosen once per call, so a click that changes SettingsOption shows its
        // effect at the next call.
        if (SettingsOption == SettingsPage.Connect)
            ConnectSettings();
        else if (SettingsOption == SettingsPage.Options)
            OptionSettings(CaptionLayout.Current);
        else
            BasicSettings(CaptionLayout.Current);
    }

    void BasicSettings(CaptionLayout layout)
    {
        // There are no game services to lead to.
        _ = RowButton(40, layout.GameServices, "GooglePlayText");
        // Both the row and its click vanish where social pages are not offered, which leaves the
        // connect page out of reach.
        if (OffersSocialPages && RowButton(47, layout.Connect, "ConnectText"))
            SettingsOption = SettingsPage.Connect;
        if (RowButton(54, layout.Options, "OptionsText"))
            SettingsOption = SettingsPage.Options;
        if (RowButton(61, layout.Help, "HelpText"))
            Engine.Links.Open(OutwardLinks.Current.HelpPage);
        if (RowButton(68, layout.Terms, "TermsText"))
            Engine.Links.Open(OutwardLinks.Current.TermsPage);
        if (CloseButton(82, 30))
            KillPopUp();
    }

    void OptionSettings(CaptionLayout layout)
    {
        var reset = ButtonTextPos(new(CentreLine, 43, layout.ResetTutorial, RowHeight));
        if (Gui.Button(InPopUp(reset), "", GameUISkin["ResetTutorial"]))
            ResetTutorials();
        if (SwitchRow(layout.Music, "MusicText", layout.State, AudioManager.IsMusicOn))
            ToggleMusic();
        if (SwitchRow(layout.Sound, "SoundFxText", layout.State, AudioManager.IsSoundOn))
            ToggleSound();
        ReturnButton();
    }

    void ConnectSettings()
    {
        // Leaving for the social page frees nothing: the asset loader keeps what it has read for the whole run.
        if (SocialButton(new(35, 45), "Facebook"))
            Engine.Links.Open(OutwardLinks.Current.SocialPage);
        if (SocialButton(new(65, 45), "Twitter"))
            Engine.Links.Open(OutwardLinks.Current.MicroblogProfile);
        ReturnButton();
    }

    /// <summary>
    /// Half the row's width and height takes the click, 4.5 of the 9 percent in height. It goes
    /// through Button and so makes no sound of its own.
    /// </summary>
    bool RowButton(float y, float width, string style) =>
        Button(ButtonTextPos(new(50, y, width, RowHeight)), GameUISkin[style]);

    /// <summary>
    /// At scale 1 the drawn side is 12, half of 24. The share buttons of the end pop-up pass their
    /// press animation's scale.
    /// </summary>
    bool SocialButton(Vector2 at, string style, float scale = 1) =>
        ClickingButton(ButtonTextPos(new(at.X, at.Y, scale * SocialButtonSide)), styles[style]);

    /// <summary>A name and its state, under one unseen button.</summary>
    bool SwitchRow(Placement name, string nameStyle, Placement state, bool isOn)
    {
        DrawCaption(name, nameStyle);
        DrawCaption(state with { Y = name.Y }, isOn ? "OnText" : "OffText");
        // A null style leaves the button unseen over both captions. It is silent because
        // ToggleMusic and ToggleSound play the click themselves.
        return Button(ButtonTextPos(new(50, name.Y, 100, RowHeight)), style: null);
    }

    void ReturnButton()
    {
        if (Gui.Button(ReturnPlace.In(PopUpRect.Size), "", styles["ReturnIcon"]))
            ReturnToBasicPage();
    }

    void ReturnToBasicPage()
    {
        PlayButtonSound();
        SettingsOption = SettingsPage.Basic;
    }

    void ResetTutorials()
    {
        // A stored 0 lets PlayButtonPressed give the first level's hints again; that test reads
        // only the orange entry.
        foreach (var tutorial in FruitTutorials)
            Preferences.SetInt(TutorialScreen.KeyOf(tutorial), 0);
        ReturnToBasicPage();
    }

    static void ToggleMusic()
    {
        PlayButtonSound();
        AudioManager.SetMusicOn(!AudioManager.IsMusicOn);
        // Read back after the switch, so this is the new state: music just turned on starts with
        // MusicName.
        if (AudioManager.IsMusicOn)
            AudioManager.PlayMusic(GameManager.MusicName, 1);
        else
            AudioManager.StopMusic();
    }

    // The click sounds on whichever side of the switch it can be heard.
    static void ToggleSound()
    {
        // Kept from before the switch, since reading the property again at the last test would ask
        // for the click twice when turning off and not at all when turning on.
        var wasOn = AudioManager.IsSoundOn;
        if (wasOn)
            PlayButtonSound();
        AudioManager.SetSoundOn(!wasOn);
        if (!wasOn)
            PlayButtonSound();
    }
}
