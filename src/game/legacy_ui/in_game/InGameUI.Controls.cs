namespace Tumblefen.LegacyUi;

// What the pop-ups are made of. Every placement is in percent of the pop-up, at its present size.
public sealed partial class InGameUI
{
    /// <summary>A pop-up is so many ems of its ordinary text high.</summary>
    const int EmsHigh = 14;

    const float CloseButtonSide = 6;
    const float BarWidth = 25;
    const float BarHeight = 13.16f;

    static readonly Bar PlayBar = new("BlankPanel1", "PlayButtonText", BarWidth);
    static readonly Bar ReplayBar = new("BlankPanel1", "ReplayButtonText", 36.45f);
    static readonly Bar NextBar = new("BlankPanel2", "NextButtonText", BarWidth);
    static readonly Bar QuitBar = new("BlankPanel2", "QuitButtonText", 26.53f);

    ImmediateGui Gui => Engine.Gui;

    /// <summary>The central half of a place, where its caption goes.</summary>
    static Placement ButtonTextPos(Placement place) => place.Scaled(0.5f);

    static void PlayButtonSound() => GameManager.AudioManager.PlayButtonSound();

    Rect InPopUp(Placement place) => place.In(CurrentScaledRect.Size);

    void DrawPanel(float width, float height, string name) =>
        Gui.Box(InPopUp(new(50, 50, width, height)), WithArtwork(styles["BlankPopUp"], $"PopUpPanels/{name}"));

    GuiStyle? WithArtwork(GuiStyle? style, string path) => style?.Showing(Assets.Data<GuiStyle>(path));

    void DrawIcon(Placement place, string style) => Gui.Box(InPopUp(place), styles[style]);

    void DrawCaption(Placement place, string style) => Gui.Box(InPopUp(ButtonTextPos(place)), GameUISkin[style]);

    void DrawText(Placement place, string text, string style, int emsHigh = EmsHigh) =>
        Gui.Label(InPopUp(place), text, styles[style], (int)(CurrentScaledRect.Height / emsHigh));

    /// <returns>Whether it was clicked while the pop-up stood still.</returns>
    bool Button(Placement place, GuiStyle? style) => Gui.Button(InPopUp(place), "", style) && !popping;

    /// <summary>Like <see cref="Button"/>, and it sounds when clicked.</summary>
    bool ClickingButton(Placement place, GuiStyle? style)
    {
        var isClicked = Button(place, style);
        if (isClicked)
            PlayButtonSound();
        return isClicked;
    }

    bool CloseButton(float x, float y) => ClickingButton(new(x, y, CloseButtonSide), styles["ClosePopUp"]);

    /// <summary>A click sets time going again, or the button's animation would never end.</summary>
    void BarButton(Bar bar, float x, float y, PressAnimation press)
    {
        var place = new Placement(x, y, BarWidth, BarHeight);
        if (ClickingButton(place.Scaled(press.Scale), styles[bar.Style]))
        {
            GameManager.ResumeGame();
            press.Press();
        }

        DrawCaption((place with { Width = bar.CaptionWidth }).Scaled(press.Scale), bar.CaptionStyle);
    }

    sealed record Bar(string Style, string CaptionStyle, float CaptionWidth);
}
