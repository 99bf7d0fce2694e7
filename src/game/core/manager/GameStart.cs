namespace Tumblefen.Core;

/// <summary>Marks where a game begins; the game manager beside it does the work.</summary>
public sealed class GameStart : Component;
