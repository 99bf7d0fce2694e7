/*
 * Bundles the sound names and score colour of each kind of apple, and copies them onto a Hitable
 * through GiveTo. The apples call it in OnStart after the base start, so these values replace
 * whatever the fields held by then.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>What a kind of apple says, and the colour of the scores it gives up.</summary>
sealed record AppleVoice(
    (string, string, string) Idle,
    (string, string, string) Struck,
    string Bucket,
    string Victory,
    Colour ScoreColour)
{
    /// <summary>
    /// The colours must stay above the voices: static fields initialise in textual order, and a
    /// voice built earlier would take an unset colour.
    /// </summary>
    static readonly Colour GreenScores = new(0.074f, 0.69f, 0.05f, 1);
    static readonly Colour RedScores = new(0.639f, 0.007f, 0.101f, 1);

    public static readonly AppleVoice Green = new(
        Idle: ("greenapple/grrr", "greenapple/come on then", "greenapple/any time2"),
        Struck: ("greenapple/corrr", "greenapple/you got me", "greenapple/ooph"),
        Bucket: "greenapple/nooo",
        Victory: "greenapple/hehehe",
        ScoreColour: GreenScores);

    public static readonly AppleVoice Dwarf = new(
        Idle: ("dwarfapple/whistle", "dwarfapple/any time2", "dwarfapple/whistle3"),
        Struck: ("dwarfapple/you got me", "dwarfapple/ooph2", "dwarfapple/corrr2"),
        Bucket: "dwarfapple/nooo2",
        Victory: "dwarfapple/laughs2",
        ScoreColour: GreenScores);

    /// <summary>
    /// RedApple3D and RedAppleHalf3D both take this voice, so a change here alters the whole apple
    /// and its halves.
    /// </summary>
    public static readonly AppleVoice Red = new(
        Idle: ("redapple/grrr2", "redapple/any time", "redapple/come on then"),
        Struck: ("redapple/you got me3", "redapple/corr", "redapple/ooph"),
        Bucket: "redapple/noo3",
        Victory: "redapple/laughs",
        ScoreColour: RedScores);

    public void GiveTo(Hitable apple)
    {
        (apple.SoundIdle1Name, apple.SoundIdle2Name, apple.SoundIdle3Name) = Idle;
        (apple.SoundStruck1Name, apple.SoundStruck2Name, apple.SoundStruck3Name) = Struck;
        apple.SoundBucketName = Bucket;
        apple.SoundVictoryName = Victory;
        apple.itemColor = ScoreColour;
    }
}
