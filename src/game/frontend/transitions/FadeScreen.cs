namespace Tumblefen.Frontend;

/// <summary>The cover over a change of scene.</summary>
public sealed class FadeScreen : DontDestroy;
