using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>What a kind of apple says, and the colour of the scores it gives up.</summary>
sealed record AppleVoice(
    string Folder,
    (string, string, string) Idle,
    (string, string, string) Struck,
    string Bucket,
    string Victory,
    Colour ScoreColour)
{
    static readonly Colour GreenScores = new(0.074f, 0.69f, 0.05f, 1);
    static readonly Colour RedScores = new(0.639f, 0.007f, 0.101f, 1);

    public static readonly AppleVoice Green = new(
        "greenapple", ("grrr", "come on then", "any time2"), ("corrr", "you got me", "ooph"),
        Bucket: "nooo", Victory: "hehehe", GreenScores);

    public static readonly AppleVoice Dwarf = new(
        "dwarfapple", ("whistle", "any time2", "whistle3"), ("you got me", "ooph2", "corrr2"),
        Bucket: "nooo2", Victory: "laughs2", GreenScores);

    public static readonly AppleVoice Red = new(
        "redapple", ("grrr2", "any time", "come on then"), ("you got me3", "corr", "ooph"),
        Bucket: "noo3", Victory: "laughs", RedScores);

    public void GiveTo(Hitable apple)
    {
        (apple.SoundIdle1Name, apple.SoundIdle2Name, apple.SoundIdle3Name) = Clips(Idle);
        (apple.SoundStruck1Name, apple.SoundStruck2Name, apple.SoundStruck3Name) = Clips(Struck);
        apple.SoundBucketName = Clip(Bucket);
        apple.SoundVictoryName = Clip(Victory);
        apple.itemColor = ScoreColour;
    }

    (string, string, string) Clips((string First, string Second, string Third) lines) =>
        (Clip(lines.First), Clip(lines.Second), Clip(lines.Third));

    string Clip(string line) => $"{Folder}/{line}";
}
