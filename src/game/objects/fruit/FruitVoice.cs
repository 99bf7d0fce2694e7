/*
 * Holds one fixed set of sound names for each kind of fruit and copies it onto a fruit through
 * GiveTo, which the fruits call from OnCreate. Each set is a single shared instance, but a fruit
 * receives only the strings, so changing a name on one fruit leaves the set and its other users as
 * they were. In each pair the first name goes to the field numbered 1 and the second to the field
 * numbered 2.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>What a kind of fruit says, and when.</summary>
sealed record FruitVoice(
    (string, string) Idle,
    (string, string) Selected,
    (string, string) Launch,
    string Strike,
    string Bucket,
    string Victory,
    string? PowerUp)
{
    /// <summary>
    /// Has no power-up line because the field may be null, which GiveTo reads as "leave the fruit's
    /// own name alone".
    /// </summary>
    public static readonly FruitVoice Orange = new(
        Idle: ("orange/pick me", "orange/come on"),
        Selected: ("orange/bring it on", "orange/oh yeah"),
        Launch: ("orange/feel the peel", "orange/jeronimo"),
        Strike: "orange/slam",
        Bucket: "orange/marmalade",
        Victory: "orange/hehehe",
        PowerUp: null);

    public static readonly FruitVoice Pear = new(
        Idle: ("pear/my turn", "pear/look at me"),
        Selected: ("pear/you picked me", "pear/here"),
        Launch: ("pear/wheee", "pear/im flying"),
        Strike: "pear/yummy",
        Bucket: "pear/its dark",
        Victory: "pear/he he he",
        PowerUp: "pear/boom");

    public static readonly FruitVoice Strawberry = new(
        Idle: ("strawberry/its my turn", "strawberry/i see them"),
        Selected: ("strawberry/come on", "strawberry/thats right"),
        Launch: ("strawberry/here we go", "strawberry/coming to get ya"),
        Strike: "strawberry/berry blast",
        Bucket: "strawberry/fruity",
        Victory: "strawberry/laughs",
        PowerUp: "strawberry/inflate");

    /// <summary>
    /// Used by both GrapeBunch3D and GrapeSingle3D, so a change here is heard from the whole bunch
    /// and from the grapes it splits into.
    /// </summary>
    public static readonly FruitVoice Grapes = new(
        Idle: ("grapes/grapes_over_here", "grapes/Look at them"),
        Selected: ("grapes/Let's Do It", "grapes/Yay"),
        Launch: ("grapes/Bon Voyage2", "grapes/Incoming"),
        Strike: "grapes/oops",
        Bucket: "grapes/chianti",
        Victory: "grapes/Victory",
        PowerUp: "grapes/Grapes Away");

    public static readonly FruitVoice Banana = new(
        Idle: ("banana/yeah man", "banana/chyeah"),
        Selected: ("banana/no problem", "banana/gotcha"),
        Launch: ("banana/im gone", "banana/gonna get hi"),
        Strike: "banana/have some",
        Bucket: "banana/outta here",
        Victory: "banana/laughs3",
        PowerUp: "banana/feel the force2");

    public static readonly FruitVoice Cherry = new(
        Idle: ("cherry/we are Ready", "cherry/Our Turn"),
        Selected: ("cherry/Let's Do It", "cherry/Sweet"),
        Launch: ("cherry/Cowabunga", "cherry/cheerio"),
        Strike: "cherry/Eat my Stone",
        Bucket: "cherry/Juicy",
        Victory: "cherry/Laughs",
        PowerUp: "cherry/Cherry Power");

    /// <summary>Writes the lines over the template's. A kind with no power-up line keeps the template's.</summary>
    public void GiveTo(Flickable fruit)
    {
        (fruit.SoundIdle1Name, fruit.SoundIdle2Name) = Idle;
        (fruit.SoundSelected1Name, fruit.SoundSelected2Name) = Selected;
        (fruit.SoundLaunch1Name, fruit.SoundLaunch2Name) = Launch;
        fruit.SoundStrikeName = Strike;
        fruit.SoundBucketName = Bucket;
        fruit.SoundVictoryName = Victory;
        // The fallback reads the field being written: an orange gets its present name back, while
        // a pear gets "pear/boom" whatever was there.
        fruit.SoundPowerUpName = PowerUp ?? fruit.SoundPowerUpName;
    }
}
