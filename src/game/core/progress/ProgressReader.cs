using System.Formats.Nrbf;

namespace Tumblefen.Core;

/// <summary>Reads the progress file (MS-NRBF) as plain records; no type named in the file is ever created.</summary>
public static class ProgressReader
{
    /// <exception cref="InvalidDataException">The bytes are not a whole progress record.</exception>
    public static UserData.Data Read(byte[] bytes)
    {
        try
        {
            return ReadData(NrbfDecoder.DecodeClassRecord(new MemoryStream(bytes)));
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // The decoder reports damage through a dozen exception types, and all mean the same here.
            throw new InvalidDataException($"The progress file is damaged: {failure.Message}", failure);
        }
    }

    static UserData.Data ReadData(ClassRecord root)
    {
        if (root.TypeName.FullName != ProgressWriter.DataClass)
            throw new InvalidDataException($"The progress file holds a {root.TypeName.FullName}.");

        return new UserData.Data
        {
            isRated = root.GetBoolean(nameof(UserData.Data.isRated)),
            isAd = root.GetBoolean(nameof(UserData.Data.isAd)),
            MusicDisabled = root.GetBoolean(nameof(UserData.Data.MusicDisabled)),
            SoundDisabled = root.GetBoolean(nameof(UserData.Data.SoundDisabled)),
            Episodes = ReadArray(root, nameof(UserData.Data.Episodes), Constants.NO_OF_EPISODES, ReadEpisode),
        };
    }

    static UserData.Episode ReadEpisode(ClassRecord episode) => new()
    {
        Levels = ReadArray(episode, nameof(UserData.Episode.Levels), Constants.NO_OF_LEVELS_PER_EPISODE, ReadLevel),
        Unlocked = episode.GetBoolean(nameof(UserData.Episode.Unlocked)),
        TutorialPlayed = episode.GetBoolean(nameof(UserData.Episode.TutorialPlayed)),
    };

    static UserData.Level ReadLevel(ClassRecord level) => new()
    {
        Unlocked = level.GetBoolean(nameof(UserData.Level.Unlocked)),
        Score = level.GetInt32(nameof(UserData.Level.Score)),
        Bites = level.GetInt32(nameof(UserData.Level.Bites)),
        Percentage = level.GetInt32(nameof(UserData.Level.Percentage)),
        HorseshoeRevealed = level.GetBoolean(nameof(UserData.Level.HorseshoeRevealed)),
        CloverRevealed = level.GetBoolean(nameof(UserData.Level.CloverRevealed)),
    };

    static T[] ReadArray<T>(ClassRecord owner, string member, int length, Func<ClassRecord, T> read)
    {
        // The length is checked before the elements are asked for: a few bytes can claim billions of them.
        if (owner.GetArrayRecord(member) is not SZArrayRecord<SerializationRecord> array || array.Length != length)
            throw new InvalidDataException($"The progress file does not hold {length} {member}.");

        return Array.ConvertAll(array.GetArray(), element => element is ClassRecord record
            ? read(record)
            : throw new InvalidDataException($"The progress file lacks one of its {member}."));
    }
}
