namespace Tumblefen.Frontend;

/// <summary>The cover between scenes: a blinking splat that grows over a white backdrop, and then fades away.</summary>
public sealed class FadeScreen : Component
{
    const float FirstScale = 0.01f;
    const float FullScale = 2.2f;
    const float GrowthPerSecond = 10;
    const float BackdropFadePerSecond = 5;
    const float BlinkSeconds = 0.2f;
    const float PassesPerBlink = 50;

    public GuiSkin FadeGUI = null!;

    GuiStyle? FadeBackStyle;
    GuiStyle? FadeEyesOpenStyle;
    GuiStyle? FadeEyesClosedStyle;
    GuiStyle? WhiteBGStyle;
    Rect FadeBackRect;
    Rect FadeEyesOpenRect;
    Rect WhiteBGRect;
    Colour NoColor = Colour.White.WithAlpha(0);
    Colour BackColor;
    Action? finishedShow;
    float alpha;
    float blinkTimer;
    float earlyScale;

    /// <summary>It is covering or uncovering.</summary>
    public bool isShowing { get; private set; }

    /// <summary>It is uncovering.</summary>
    public bool fadeMode { get; private set; }

    /// <summary>The cover has been completed, so the next scene load lifts it.</summary>
    public bool inAction { get; private set; }

    /// <summary>Starts to cover the screen. The caller activates the cover's object first.</summary>
    /// <param name="_targetAplha">Ignored.</param>
    /// <param name="_finishedShow">Runs once at full cover; with none, the game returns to level select.</param>
    public void Show(float _targetAplha, Action? _finishedShow = null)
    {
        finishedShow = _finishedShow;
        alpha = 1;
        (isShowing, fadeMode, inAction) = (true, false, false);
        earlyScale = FirstScale;
        BackColor = NoColor;
        PlaceSplat(earlyScale);
    }

    /// <summary>Starts to uncover the screen.</summary>
    public void FadeHide()
    {
        alpha = 1;
        isShowing = fadeMode = true;
    }

    protected override void OnStart()
    {
        FadeBackStyle = Engine.Gui.Style(FadeGUI, "SplatBack");
        FadeEyesOpenStyle = Engine.Gui.Style(FadeGUI, "SplatEyesOpen");
        FadeEyesClosedStyle = Engine.Gui.Style(FadeGUI, "SplatEyesClosed");
        WhiteBGStyle = Engine.Gui.Style(FadeGUI, "WhiteBG");
        WhiteBGRect = CreateButton(50, 50, 200, 100);
        Node.KeepAcrossScenes();
        Node.Active = false;
    }

    protected override void OnUpdate()
    {
        // A click on the pause button would freeze the cover. If it is frozen already, only a press can free it.
        Node.Require<Panel>().IsModal = Clock.Scale > 0;

        var backdropStep = (fadeMode ? -BackdropFadePerSecond : BackdropFadePerSecond) * Clock.Delta;
        BackColor = BackColor.WithAlpha(Math.Clamp(BackColor.A + backdropStep, 0, 1));

        if (earlyScale < FullScale)
            PlaceSplat(earlyScale += GrowthPerSecond * Clock.Delta);
        else if (isShowing && fadeMode)
            Uncover();
        else if (isShowing)
            CompleteCover();
    }

    protected override void OnSceneLoaded(int buildIndex)
    {
        if (inAction)
            FadeHide();
    }

    protected override void OnGui()
    {
        if (!isShowing && !inAction)
            return;
        var gui = Engine.Gui;
        gui.Colour = BackColor;
        gui.Box(WhiteBGRect, WhiteBGStyle);
        gui.Colour = NoColor = NoColor.WithAlpha(Math.Clamp(alpha, 0, 1));
        gui.Box(FadeBackRect, FadeBackStyle);
        gui.Box(FadeEyesOpenRect, blinkTimer > 0 ? FadeEyesClosedStyle : FadeEyesOpenStyle);
        Blink();
    }

    void CompleteCover()
    {
        (isShowing, inAction) = (false, true);
        if (finishedShow is not null)
        {
            finishedShow();
            return;
        }

        GameManager.Instance.ShowLevelSelectScreen();
        FadeHide();
    }

    void Uncover()
    {
        PlaceSplat(earlyScale + 1 - alpha);
        alpha -= Clock.Delta;
        if (alpha > 0)
            return;
        isShowing = false;
        Node.Active = false;
    }

    void Blink()
    {
        if (blinkTimer > 0)
            blinkTimer -= Clock.Delta;
        if (blinkTimer <= 0 && Random.Range(0, PassesPerBlink) < 1)
            blinkTimer = BlinkSeconds;
    }

    void PlaceSplat(float scale)
    {
        FadeBackRect = CreateButton(50, 50, scale * 50, scale * 34.08f);
        FadeEyesOpenRect = CreateButton(49, 49, scale * 14, scale * 9.54f);
    }

    /// <summary>Centred at percentages of the screen, and sized in percentages of its height.</summary>
    Rect CreateButton(float x, float y, float sizeX, float sizeY) =>
        Rect.Around(new Vector2(x, y) * Screen.Size / 100, new Vector2(sizeX, sizeY) * Screen.Height / 100);
}
