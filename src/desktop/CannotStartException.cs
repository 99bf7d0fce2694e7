namespace Tumblefen.Desktop;

/// <summary>Something that the game cannot do without is missing. The message is one sentence for the player.</summary>
internal sealed class CannotStartException(string message) : Exception(message);
