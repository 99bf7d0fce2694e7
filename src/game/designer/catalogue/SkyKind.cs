namespace Tumblefen.Designer;

/// <summary>A sky, with the colour that the camera shows beyond it.</summary>
public sealed record SkyKind(string Style, string Picture, Colour Background);
