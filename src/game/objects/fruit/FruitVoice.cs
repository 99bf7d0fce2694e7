using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>What a kind of fruit says, and when. Each line names a clip in the kind's own folder.</summary>
sealed record FruitVoice(
    string Folder,
    (string, string) Idle,
    (string, string) Selected,
    (string, string) Launch,
    string Strike,
    string Bucket,
    string Victory,
    string? PowerUp)
{
    public static readonly FruitVoice Orange = new(
        "orange", ("pick me", "come on"), ("bring it on", "oh yeah"), ("feel the peel", "jeronimo"),
        Strike: "slam", Bucket: "marmalade", Victory: "hehehe", PowerUp: null);

    public static readonly FruitVoice Pear = new(
        "pear", ("my turn", "look at me"), ("you picked me", "here"), ("wheee", "im flying"),
        Strike: "yummy", Bucket: "its dark", Victory: "he he he", PowerUp: "boom");

    public static readonly FruitVoice Strawberry = new(
        "strawberry", ("its my turn", "i see them"), ("come on", "thats right"), ("here we go", "coming to get ya"),
        Strike: "berry blast", Bucket: "fruity", Victory: "laughs", PowerUp: "inflate");

    public static readonly FruitVoice Grapes = new(
        "grapes", ("grapes_over_here", "Look at them"), ("Let's Do It", "Yay"), ("Bon Voyage2", "Incoming"),
        Strike: "oops", Bucket: "chianti", Victory: "Victory", PowerUp: "Grapes Away");

    public static readonly FruitVoice Banana = new(
        "banana", ("yeah man", "chyeah"), ("no problem", "gotcha"), ("im gone", "gonna get hi"),
        Strike: "have some", Bucket: "outta here", Victory: "laughs3", PowerUp: "feel the force2");

    public static readonly FruitVoice Cherry = new(
        "cherry", ("we are Ready", "Our Turn"), ("Let's Do It", "Sweet"), ("Cowabunga", "cheerio"),
        Strike: "Eat my Stone", Bucket: "Juicy", Victory: "Laughs", PowerUp: "Cherry Power");

    /// <summary>Writes the lines over the template's. A kind with no power-up line keeps the template's.</summary>
    public void GiveTo(Flickable fruit)
    {
        (fruit.SoundIdle1Name, fruit.SoundIdle2Name) = Clips(Idle);
        (fruit.SoundSelected1Name, fruit.SoundSelected2Name) = Clips(Selected);
        (fruit.SoundLaunch1Name, fruit.SoundLaunch2Name) = Clips(Launch);
        fruit.SoundStrikeName = Clip(Strike);
        fruit.SoundBucketName = Clip(Bucket);
        fruit.SoundVictoryName = Clip(Victory);
        if (PowerUp is not null)
            fruit.SoundPowerUpName = Clip(PowerUp);
    }

    (string, string) Clips((string First, string Second) lines) => (Clip(lines.First), Clip(lines.Second));

    string Clip(string line) => $"{Folder}/{line}";
}
