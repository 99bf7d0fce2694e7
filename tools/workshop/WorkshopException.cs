namespace Tumblefen.Workshop;

/// <summary>A request that cannot be met, or a game that went wrong. The message says it all.</summary>
public class WorkshopException(string message) : Exception(message);

/// <summary>The game logged an error.</summary>
public sealed class GameErrorException(string message) : WorkshopException(message);

/// <summary>Something that was waited for never happened.</summary>
public sealed class GameStalledException(string message) : WorkshopException(message);

/// <summary>A play did not return in real time, as when a tick never ends. Its thread was left behind.</summary>
public sealed class PlayHungException(string message) : WorkshopException(message);
