namespace Tumblefen.Designer;

/// <summary>Weather that a level either has, at a fixed place, or has not.</summary>
/// <param name="Name">Of its template, and of its object in the level.</param>
/// <param name="Greeting">For the descriptor line when it is switched on.</param>
public sealed record WeatherKind(string Style, string Name, Vector3 Place, string Greeting, TuningPage Page);
