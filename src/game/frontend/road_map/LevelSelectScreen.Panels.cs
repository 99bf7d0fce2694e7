/*
 * Moves between the settings panel and the credits and help panels. Settings open through the fade
 * screen, which calls ShowSettings back, while credits and help simply replace the settings.
 */
using Tumblefen.LegacyUi;

namespace Tumblefen.Frontend;

// The road map's settings, credits and help panels.
public sealed partial class LevelSelectScreen
{
    public SubScreen SettingsScreen = null!;
    public SubScreen CreditsScreen = null!;
    public SubScreen HelpScreen = null!;

    public void StartShowSettings()
    {
        // Both are hidden at once, before the fade begins, so neither is left showing with the
        // settings.
        CreditsScreen.HideInstant();
        HelpScreen.HideInstant();
        CoverForSettings("fade point 4");
    }

    /// <summary>
    /// Leaves the credits and help panels as they are; the caller hides them.
    /// </summary>
    public void StartShowSettingsFromBack() => CoverForSettings("fade point 5");

    public void ShowSettings() => SettingsScreen.Show();

    public void CloseSettings() => HideSettings();

    public void HideSettings() => SettingsScreen.Hide();

    public void ShowCredits() => ShowInsteadOfSettings(CreditsScreen);

    public void ShowHelp() => ShowInsteadOfSettings(HelpScreen);

    public void HideCredits() => CreditsScreen.Hide();

    public void HideHelp() => HelpScreen.Hide();

    public void HideTutorial() => StartShowSettings();

    void CoverForSettings(string logLine)
    {
        Log.Info(logLine);
        // ShowSettings is handed over as a callback, so the line after this does not wait for it.
        GameManager.FadeScreen.Show(0.75f, ShowSettings);
        Log.Info("this 1");
    }

    void ShowInsteadOfSettings(SubScreen panel)
    {
        HideSettings();
        panel.Show();
    }
}
