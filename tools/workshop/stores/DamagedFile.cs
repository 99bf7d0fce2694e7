/*
 * Makes the input for a store trial: the bytes of a sound progress or preferences file, and then
 * one kind of damage done to them. The caller builds the sound file, draws a Damage with
 * PickDamage and hands both to Make, which picks the helper for it. Choices come from the
 * RandomSource passed in, so a seed repeats its files only while the draws keep their number and
 * order.
 */
using System.Text;

namespace Tumblefen.Workshop;

/// <summary>The ways a stored file is found spoilt: cut short, flipped, replaced, padded, bloated, spliced.</summary>
public enum Damage
{
    Absent,
    Sound,
    Empty,
    Truncated,
    FlippedBits,
    FlippedBytes,
    RandomBytes,
    ExtraBytes,
    AbsurdLength,
    Spliced,
    TwoInOne,
    /// <summary>
    /// Must stay last, because PickDamage uses its value as the bound for drawing the others.
    /// </summary>
    Huge,
}

/// <summary>Makes one damaged progress or preferences file from a seed, starting from a sound one.</summary>
public static class DamagedFile
{
    /// <summary>Past what the data folder reads at all.</summary>
    public const int HugeLength = (16 << 20) + 1;

    const int HugeOneIn = 100;

    /// <summary>
    /// Levels are won in a row from the first. With 15 levels to an episode, n = 17 would be the
    /// third level of the second episode.
    /// </summary>
    public static byte[] SoundProgress(RandomSource random)
    {
        var data = new UserData.Data { isRated = random.Below(2) == 0 };
        var won = random.Below(Constants.NO_OF_LEVELS);
        for (var n = 0; n < won; n++)
        {
            var level = data.Episodes[n / Constants.NO_OF_LEVELS_PER_EPISODE].Levels[n % Constants.NO_OF_LEVELS_PER_EPISODE];
            (level.Unlocked, level.Score, level.Bites) = (true, random.Between(1000, 40000), random.Between(1, 3));
        }

        return ProgressWriter.Write(data);
    }

    /// <summary>
    /// The name holds characters of several bytes in UTF-8, so a cut or a flip can also land inside
    /// a character.
    /// </summary>
    public static byte[] SoundPreferences(RandomSource random) => Encoding.UTF8.GetBytes(
        $"{{\"Language\": {random.Below(9)}, \"MusicVolume\": {random.Below(100) / 100.0:0.00#}, \"Name\": \"總分 {random.Below(1000)}\"}}");

    /// <summary>
    /// One draw in a hundred gives Huge. Otherwise the cast picks evenly among the 11 values before
    /// it, 0 to 10.
    /// </summary>
    public static Damage PickDamage(RandomSource random) => random.Below(HugeOneIn) == 0
        ? Damage.Huge
        : (Damage)random.Below((int)Damage.Huge);

    /// <returns>Null when the file is absent.</returns>
    public static byte[]? Make(Damage damage, byte[] sound, bool isJson, RandomSource random) => damage switch
    {
        Damage.Absent => null,
        Damage.Sound => sound,
        Damage.Empty => [],
        Damage.Truncated => sound[..random.Below(sound.Length)],
        Damage.FlippedBits => Altered(sound, random, (bytes, at) => bytes[at] ^= (byte)(1 << random.Below(8))),
        Damage.FlippedBytes => Altered(sound, random, (bytes, at) => bytes[at] = (byte)random.Below(256)),
        Damage.RandomBytes => RandomBytes(random, random.Below(4096)),
        Damage.ExtraBytes => [.. sound, .. RandomBytes(random, random.Between(1, 64))],
        Damage.AbsurdLength => isJson ? AbsurdJson(random) : AbsurdCount(sound, random),
        Damage.Spliced => Spliced(sound, random),
        Damage.TwoInOne => [.. sound, .. sound[..random.Between(1, sound.Length)]],
        Damage.Huge => Huge(sound, random),
        _ => throw new ArgumentOutOfRangeException(nameof(damage)),
    };

    /// <summary>
    /// Works on a copy, as the caller's array must stay sound. The same place can be hit twice and
    /// one flip can undo another, so the result may still be readable.
    /// </summary>
    static byte[] Altered(byte[] sound, RandomSource random, Action<byte[], int> alter)
    {
        var bytes = sound.ToArray();
        for (var n = random.Between(1, 8); n > 0; n--)
            alter(bytes, random.Below(bytes.Length));
        return bytes;
    }

    static byte[] RandomBytes(RandomSource random, int length)
    {
        var bytes = new byte[length];
        for (var i = 0; i < length; i++)
            bytes[i] = (byte)random.Below(256);
        return bytes;
    }

    /// <summary>A length or count field that claims far more than follows it.</summary>
    static byte[] AbsurdCount(byte[] sound, RandomSource random)
    {
        // Leaves room for the four bytes that are overwritten, so the length of the file stays the
        // same. The sound file must be longer than four bytes.
        var at = random.Below(sound.Length - 4);
        var claim = random.Pick([int.MaxValue, int.MinValue, -1, 1 << 30, random.Below(int.MaxValue)]);
        return [.. sound[..at], .. BitConverter.GetBytes(claim), .. sound[(at + 4)..]];
    }

    /// <summary>Nesting or a number far past what a reader expects.</summary>
    static byte[] AbsurdJson(RandomSource random) => Encoding.UTF8.GetBytes(random.Below(3) switch
    {
        0 => new string('[', random.Between(65, 100_000)),
        1 => $"{{\"a\": 1{new string('0', random.Between(40, 400))}}}",
        _ => $"{{\"a\": \"{new string('x', random.Between(1, 1 << 20))}",
    });

    /// <summary>A sound file with a piece of another in its middle.</summary>
    static byte[] Spliced(byte[] sound, RandomSource random)
    {
        // The piece is cut from the same sound bytes and inserted without removing any, so the
        // result is never shorter than the sound file.
        var at = random.Below(sound.Length);
        var piece = sound[random.Below(sound.Length)..];
        return [.. sound[..at], .. piece[..random.Between(0, piece.Length)], .. sound[at..]];
    }

    /// <summary>
    /// The sound file comes first and zeros fill the rest, so the start looks right and only the
    /// length, at least HugeLength, gives it away.
    /// </summary>
    static byte[] Huge(byte[] sound, RandomSource random)
    {
        var bytes = new byte[HugeLength + random.Below(1024)];
        sound.CopyTo(bytes, 0);
        return bytes;
    }
}
