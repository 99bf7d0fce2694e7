namespace Tumblefen.Core;

/// <summary>The arrow by the cup that the <see cref="Launcher"/> points while aiming.</summary>
public sealed class DirectionalArrow : DontDestroy;
