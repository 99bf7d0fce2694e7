namespace Tumblefen.Frontend;

/// <summary>The first screen.</summary>
public sealed class SplashScreen : DontDestroy;
