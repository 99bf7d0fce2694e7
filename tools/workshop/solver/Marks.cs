using System.Text.RegularExpressions;

namespace Tumblefen.Workshop;

/// <summary>A level's two score thresholds, as they follow from its best run.</summary>
internal sealed record Marks(int Top, int Secondary)
{
    const float TopShare = 0.9f;
    const float SecondaryShare = 0.65f;
    const int Rounding = 100;

    public static Marks For(int bestScore) => new(Share(bestScore, TopShare), Share(bestScore, SecondaryShare));

    /// <summary>Replaces the two numbers in the level's file, and leaves the rest as its author wrote it.</summary>
    public void WriteInto(int level)
    {
        var file = HeadlessGame.Library.FindFile($"Levels/Level{level}/Level{level}.yaml")
            ?? throw new WorkshopException($"Level {level} has no file of its own.");
        var text = File.ReadAllText(file);
        foreach (var (field, value) in new[] { (nameof(Level.TopMarksThreshold), Top), (nameof(Level.SecondaryMarksThreshold), Secondary) })
        {
            var setting = new Regex($@"{field}: \d+");
            text = setting.IsMatch(text) ? setting.Replace(text, $"{field}: {value}") : throw new WorkshopException($"{file} does not set {field}.");
        }

        File.WriteAllText(file, text);
    }

    static int Share(int score, float share) => (int)(score * share / Rounding) * Rounding;
}
