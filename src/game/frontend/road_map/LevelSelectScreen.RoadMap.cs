using Tumblefen.LegacyUi;

namespace Tumblefen.Frontend;

// Drawing the road map: the older, immediate-mode way to choose a level, which the widget menu has replaced.
public sealed partial class LevelSelectScreen
{
    /// <summary>Behind the pop-ups and the cover.</summary>
    const int RoadMapDepth = 100;

    readonly PressAnimation settingButton = new();

    /// <summary>White, fading away while the cover closes.</summary>
    Colour NoColor = Colour.White;

    public RoadMapLayout Layout =>
        field ??= new(Assets.Data<RoadMapTable>(iPad ? "RoadMaps/Tablet" : "RoadMaps/Phone")!, Screen.Size);

    static bool IsMenuHidden => GameManager.LoaderScreen.isActive()
        || GameManager.SplashScreeniPad.Alive() is { Node.Active: true }
        || GameManager.SplashScreeniPhone.Alive() is { Node.Active: true };

    ImmediateGui Gui => Engine.Gui;

    /// <summary>Draws and works the road map for one GUI pass. Nothing in the game calls it.</summary>
    public void DrawRoadMap()
    {
        if (GameManager.FadeScreen is { isShowing: true, fadeMode: false })
            NoColor = NoColor.WithAlpha(MathF.Max(0, NoColor.A - Clock.Delta));
        if (IsMenuHidden || Skin is not { } skin)
            return;

        // The levels past the last episode have no theme of their own.
        if (currentTheme >= MaxThemes)
            OpenAtTheme(MaxThemes - 1);

        (Gui.Depth, Gui.Colour) = (RoadMapDepth, NoColor);
        AdvanceLevelPress();
        for (var theme = 0; theme < MaxThemes; theme++)
        {
            if (theme == currentTheme || theme == nextTheme)
                DrawTheme(theme, skin);
        }

        DrawSettingsButton(skin);
        DrawMarker(skin);
        FollowDrag(skin);
        if (GameManager.ALLOW_DESIGNER)
            new DesignerSwitches(Engine, skin["Switch"]).Draw();
    }

    static void PlayButtonSound() => GameManager.AudioManager.PlayButtonSound();

    /// <summary>The manager's own click, for a button of the road map's scene.</summary>
    public void PlayButtonClickSound()
    {
        if (GameManager.HasInstance)
            GameManager.Instance.PlayButtonClickSound();
    }

    /// <summary>Opens the older interface's settings, once the settings button has bounced back.</summary>
    public void SettingButtonPressed() => GameManager.GameUIObject.StartSettings();

    /// <summary>From the strip to the screen.</summary>
    Rect OffsetRect(Rect InRect) => InRect with { X = InRect.X + scrollOffset };

    void DrawTheme(int theme, RoadMapSkin skin)
    {
        var isIncoming = theme == nextTheme;
        var styles = new ThemeStyles(skin, Assets, (isIncoming ? NextPictures : CurrentPictures)!, isIncoming);
        Gui.Box(OffsetRect(Layout.BackDropRect(theme)), styles.BackDrop);
        Gui.Box(OffsetRect(Layout.PathRect(theme)), styles.Path);
        Gui.Box(OffsetRect(Layout.LevelSignRect(theme)), styles.LevelSign);
        Gui.Box(OffsetRect(Layout.HeaderRect(theme)), styles.Header);
        DrawTotalScore(theme, styles.TotalScore, skin);
        DrawNextSign(theme, styles.Next, skin);
        DrawPreviousSign(theme, styles.Previous);
        for (var place = 0; place < LevelsPerTheme; place++)
            DrawLevel(theme, place, skin);
        DrawRequiredScore(theme, skin);
    }

    void DrawSettingsButton(RoadMapSkin skin)
    {
        if (Gui.Button(Layout.SettingRect.Scaled(settingButton.Scale), "", skin["Settings"]))
        {
            settingButton.Press();
            PlayButtonSound();
        }

        if (settingButton.Advance())
            SettingButtonPressed();
    }
}
