namespace Tumblefen.LegacyUi;

/// <summary>
/// The older in-level interface, drawn in immediate mode: a score display and one pop-up at a time. The widgets have
/// taken its place, so nothing in the game opens it.
/// </summary>
public sealed partial class InGameUI : DontDestroy
{
    const float FrameTimeSmoothing = 0.1f;

    static readonly Placement TabletPopUp = new(50, 50, 70);
    static readonly Placement PhonePopUp = new(50, 53, 90);

    readonly PopUpMotion motion = new();

    /// <summary>The styles without words. They stay those of the language that the game started in.</summary>
    InGameSkin styles = null!;

    /// <summary>The styles that carry words, in the present language.</summary>
    InGameSkin GameUISkin = null!;

    /// <summary>The cover has been seen gone since the interface started. Until then nothing moves or shows.</summary>
    bool fadeClear;

    /// <summary>A start was asked for while a pop-up was closing.</summary>
    bool waiting;

    float deltatime;

    public PopUpCode PopUp { get; private set; }

    /// <summary>The score display is showing.</summary>
    public bool inGame { get; set; }

    /// <summary>The pop-up is opening or closing, and its buttons ignore presses.</summary>
    public bool popping => motion.popping;

    /// <summary>Where the pop-up is on the screen now, at whatever size its motion has brought it to.</summary>
    public Rect CurrentScaledRect => motion.Scale(PopUpRect);

    static GameManager GameManager => GameManager.Instance;

    static bool iPad => GameManager.iPadMode;

    Rect PopUpRect => (iPad ? TabletPopUp : PhonePopUp).In(Screen.Size);

    bool IsCovered => GameManager.FadeScreen.Node.ActiveInScene;

    bool IsAtLevelEnd => PopUp is PopUpCode.End or PopUpCode.EndWithCaptive;

    public void Show() => Node.Active = true;

    public void Hide() => Node.Active = false;

    /// <summary>Hides the score display; an open pop-up stays.</summary>
    public void StopInGame() => inGame = false;

    public bool PopUpClear() => PopUp == PopUpCode.None;

    public void changeSkin() => GameUISkin = new InGameSkin(Engine.Gui, GameManager.Language);

    /// <summary>Starts to close the pop-up, if one is open.</summary>
    public void KillPopUp()
    {
        if (!PopUpClear())
            motion.Close();
    }

    protected override void OnStart()
    {
        changeSkin();
        styles = GameUISkin;
    }

    protected override void OnUpdate()
    {
        deltatime = float.Lerp(deltatime, Clock.Delta, FrameTimeSmoothing);
        level = GameManager.LevelHudScreen.Level ?? level;
        if (waiting && !motion.losePopUp)
            StartInGame();

        fadeClear = fadeClear || !IsCovered;
        if (fadeClear && !PopUpClear())
            MovePopUp();
        if (IsAtLevelEnd)
            AdvanceResult();
    }

    protected override void OnGui()
    {
        if ((!inGame && PopUpClear()) || !fadeClear || IsCovered)
            return;

        if (inGame || IsAtLevelEnd)
            DrawHud();
        if (!PopUpClear())
            DrawPopUp();
    }

    void InitialisePopUp(PopUpCode value)
    {
        PopUp = value;
        motion.Open();
    }

    void MovePopUp()
    {
        var arrival = motion.Advance(Clock.Delta);
        if (arrival == PopUpMotion.Arrival.Closed)
            Dismiss();
        else if (arrival == PopUpMotion.Arrival.Opened && PopUp <= PopUpCode.StartWithCaptive)
            GameManager.PauseGame();
    }

    void Dismiss() => (PopUp, waiting) = (PopUpCode.None, false);

    void DrawPopUp()
    {
        using var group = Gui.Group(CurrentScaledRect);
        if (PopUp == PopUpCode.QuitRestart)
            QuitRestart();
        else if (PopUp == PopUpCode.Settings)
            Settings();
        else if (IsAtLevelEnd)
            EndLevel();
        else
            StartLevel();
    }
}
