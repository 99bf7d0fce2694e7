namespace Tumblefen.LegacyUi;

/// <summary>Marks an object as part of a tutorial.</summary>
public sealed class Tutorial : Component;
