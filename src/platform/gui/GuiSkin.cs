namespace Tumblefen.Platform.Gui;

/// <summary>Styles by name. Look them up with <see cref="ImmediateGui.Style"/>.</summary>
public sealed class GuiSkin : DataAsset
{
    public Dictionary<string, GuiStyle> Styles = [];
}
