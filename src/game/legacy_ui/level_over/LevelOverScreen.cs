/*
 * Turns a pointer release over a named sprite button into leaving, replaying or advancing the
 * level. OnUpdate looks up the collider under the pointer through GuiCamera, and ActionOf picks
 * the method for that button's node name. ShowLevelSelect, ReplayLevel and NextLevel each call
 * Hide first, which saves and closes, and then hand over to GameManager. The share methods stand
 * apart: they build a link and open it.
 */
using Tumblefen.Frontend;

namespace Tumblefen.LegacyUi;

/// <summary>The older, sprite-built result screen. The popups have taken its place, and it stays hidden.</summary>
public sealed class LevelOverScreen : DontDestroy
{
    const string TWEET_LANGUAGE = "en";

    public GameManager? GameManager;
    public Node GuiCamera = null!;
    public SubScreen MenuScreen = null!;
    public Node? Win;
    public Node? Lose;
    public Node? Horseshoe;
    public Node? Clover;
    public LevelOverStatus? LevelOverStatusWin;
    public LevelOverStatus? LevelOverStatusLose;
    public NumberDisplay[] Scores = [];
    public SocialShare? SocialShare;
    public string SoundWin = "";
    public string SoundLose = "";

    /// <summary>The buttons work only while this is set.</summary>
    public bool isVisible { get; set; }

    static string TWITTER_ADDRESS => OutwardLinks.Current.Microblog + "/intent/tweet";

    /// <summary>Shows nothing.</summary>
    public void Show(bool didWin, bool horseshoe, bool clover)
    {
    }

    public void Hide()
    {
        // OnStart calls Hide as well, so this save also runs once at start; with no manager or
        // data manager it is skipped.
        GameManager.Alive()?.LevelDataManager?.Save();
        isVisible = false;
        Node.Active = false;
    }

    public void ShowMenu() => MenuScreen.Show();

    public void ShowLevelSelect()
    {
        Log.Info("Show level select in LevelOverScreen");
        Hide();
        GameManager?.ShowLevelSelectScreen();
    }

    public void ReplayLevel()
    {
        Hide();
        GameManager?.ReplayCurrentLevel();
    }

    public void NextLevel()
    {
        Hide();
        GameManager?.PlayNextLevel();
    }

    public void ShareTwitter() => ShareToTwitter(
        $"I just completed Level {GameManager?.CurrentLevelID} on Tumblefen! "
        + $"via {OutwardLinks.Current.MicroblogHandle}");

    /// <summary>
    /// Both values are escaped because they go into a query string, where a raw &amp; or # in the
    /// text would cut it short.
    /// </summary>
    public void ShareToTwitter(string textToDisplay) => Engine.Links.Open(
        $"{TWITTER_ADDRESS}?text={Uri.EscapeDataString(textToDisplay)}&lang={Uri.EscapeDataString(TWEET_LANGUAGE)}");

    public void playButtonClickSound() => GameManager.Alive()?.PlayButtonClickSound();

    protected override void OnStart() => Hide();

    protected override void OnUpdate()
    {
        if (!isVisible || !Input.Pointer.WasReleased)
            return;

        var point = GuiCamera.Require<Camera>().RayOrigin(Input.PointerPosition);
        if (Engine.Physics.ColliderAt(point)?.Node.Get<UIButtonOld>() is not { } button)
            return;

        playButtonClickSound();
        if (ActionOf(button.Node.Name) is { } action)
            button.StartPress(action);
    }

    /// <summary>
    /// Names must match the scene nodes exactly, "BtnReply" included. For any other name the click
    /// still sounds, but no press starts.
    /// </summary>
    Action? ActionOf(string buttonName) => buttonName switch
    {
        "BtnMenu" => ShowLevelSelect,
        "BtnReply" => ReplayLevel,
        "BtnNext" => NextLevel,
        _ => null,
    };
}
