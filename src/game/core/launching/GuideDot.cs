namespace Tumblefen.Core;

/// <summary>One dot of the <see cref="Guide"/>.</summary>
public sealed class GuideDot : Component;
