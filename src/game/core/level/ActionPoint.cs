namespace Tumblefen.Core;

/// <summary>The author's note of where something is meant to happen.</summary>
public sealed class ActionPoint : Component;
