/*
 * Draws the authors' buttons and acts on their clicks in the same call, keeping the choices in the
 * engine's preferences. The designer switch stands alone, while the index and bank buttons appear
 * only when the save set is on. The struct holds no state of its own, so each Draw reads
 * everything afresh.
 */
namespace Tumblefen.Frontend;

/// <summary>The level authors' switches along the top of the road map.</summary>
readonly struct DesignerSwitches(Engine engine, GuiStyle? style)
{
    /// <summary>
    /// On is written as 1, but for the save set any stored value other than this one counts as on.
    /// </summary>
    const int Off = -1;
    const int Banks = 4;

    // In pixels, from the middle of the screen's top edge.
    const float BankSpacing = 60;
    static readonly Rect DesignerButton = new(-125, 20, 250, 30);
    static readonly Rect SaveSetButton = new(-250, 60, 250, 30);
    static readonly Rect FirstBankButton = new(10, 60, 50, 30);
    static readonly Rect IndexButton = new(260, 60, 50, 30);

    static readonly Colour IndexOffColour = new(1, 0, 0);
    static readonly Colour OtherBankColour = Colour.White.WithAlpha(0.4f);

    public void Draw()
    {
        var manager = GameManager.Instance;
        Switch(DesignerButton, "Level Designer Active", "LDActive", manager.IsDesignerActive);
        if (!Switch(SaveSetButton, "Designer SaveSet Active", "SSActive", engine.Preferences.GetInt("SSActive") != Off))
            return;

        if (Button(IndexButton, "INDEX", manager.bIndexMode ? Colour.White : IndexOffColour))
            manager.bIndexMode = !manager.bIndexMode;

        // Read once before the loop, so a newly clicked bank is highlighted from the next draw.
        var chosen = engine.Preferences.GetInt("SSBank");
        for (var bank = 0; bank < Banks; bank++)
        {
            // Bank 2 sits at 10 + 2 * 60 = 130 pixels right of the middle and is labelled Set C.
            var rect = FirstBankButton.Moved(new Vector2(bank * BankSpacing, 0));
            if (Button(rect, $"Set {(char)('A' + bank)}", bank == chosen ? Colour.White : OtherBankColour))
                engine.Preferences.SetInt("SSBank", bank);
        }
    }

    /// <returns>Whether it is on now.</returns>
    bool Switch(Rect rect, string name, string key, bool isOn)
    {
        if (!Button(rect, $"{name} {isOn}", Colour.White))
            return isOn;

        engine.Preferences.SetInt(key, isOn ? Off : 1);
        // Returns the new state rather than the one drawn, so the buttons that depend on it come
        // or go in the same call.
        return !isOn;
    }

    bool Button(Rect rect, string text, Colour colour)
    {
        engine.Gui.Colour = colour;
        // Adds half the screen's width: on a screen 1000 wide, an x of -125 lands at 375.
        return engine.Gui.Button(rect.Moved(new Vector2(engine.Screen.Width / 2, 0)), text, style);
    }
}
