using Tumblefen.Game.Tests.Frontend;

namespace Tumblefen.Game.Tests.LegacyUi;

/// <summary>Lets a player see and click the immediate-mode controls of one kind of skin, by style.</summary>
sealed class GuiPlayer(Player player, string skinKind)
{
    /// <summary>A little longer than a pressed button takes to act.</summary>
    public const float PressSeconds = 0.6f;

    public List<string> Texts => player.Engine.Gui.Texts();

    public List<Vector2> Find(string style)
    {
        var gui = player.Engine.Gui;
        var skin = gui.Skin($"Skins/{GameManager.NameOf(GameManager.Instance.Language)}{skinKind}");
        return gui.Locate(gui.Style(skin, style)!);
    }

    public bool Shows(string style) => Find(style).Count > 0;

    /// <summary>Clicks, and lets the next pass show what came of it.</summary>
    public void Click(string style) => Click(Assert.Single(Find(style)));

    public void Click(Vector2 point)
    {
        player.Game.Click(point);
        player.Game.Tick();
    }
}
