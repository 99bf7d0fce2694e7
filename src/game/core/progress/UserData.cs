namespace Tumblefen.Core;

/// <summary>The player's progress, read from the progress file on first use, and where in the game they are.</summary>
public sealed partial class UserData : SingeltonBase<UserData>
{
    const string FileName = Constants.DATA_FILE_NAME;

    /// <summary>Start from nothing, whatever the file holds.</summary>
    public bool DeleteFile;

    /// <summary>The file may hold progress that this run has neither read nor kept a copy of.</summary>
    bool mustNotOverwrite;

    /// <summary>From 0.</summary>
    public static int CurrentEpisode { get => Place.Episode; set => Place.Episode = value; }

    /// <summary>The level's place in its episode, from 0.</summary>
    public static int CurrentLevel { get => Place.Level; set => Place.Level = value; }

    /// <summary>Levels completed since the player was last asked for a rating.</summary>
    public static int RateCount { get => Place.RateCount; set => Place.RateCount = value; }

    /// <summary>False while a level beyond the last episode is played: the file has no room for it.</summary>
    public static bool HasRecord => !Place.IsBeyondEpisodes;

    public Data UserPrefs { get; private set; } = new();

    /// <summary>The current level's record; a throw-away one when it has none.</summary>
    public Level CurrentRecord => HasRecord ? UserPrefs.Episodes[CurrentEpisode].Levels[CurrentLevel] : new Level();

    static PerGame Place => Engine.Current.Shared<PerGame>();

    /// <summary>Makes a level, numbered from 1, the current one.</summary>
    public static void SelectLevel(int levelID)
    {
        Place.IsBeyondEpisodes = levelID > Constants.NO_OF_LEVELS;
        CurrentEpisode = Math.Min(Constants.EpisodeOf(levelID), Constants.NO_OF_EPISODES - 1);
        CurrentLevel = Constants.PlaceInEpisode(levelID);
    }

    public void LoadData()
    {
        mustNotOverwrite = false;
        switch (Engine.DataFolder.Read(FileName, out var bytes))
        {
            case ReadOutcome.Read:
                Decode(bytes);
                break;
            case ReadOutcome.TooLarge:
                SetAside("The progress file is far too large.");
                break;
            case ReadOutcome.Unavailable:
                Log.Error($"The progress file cannot be opened: {Engine.DataFolder.LastFailure}");
                mustNotOverwrite = true;
                break;
        }
    }

    public void SaveData()
    {
        if (mustNotOverwrite)
            Log.Error("Progress is not saved, because that would overwrite a file that could not be read.");
        else if (Engine.DataFolder.Write(FileName, ProgressWriter.Write(UserPrefs)))
            Log.Info("Player Data Saved");
        else
            Log.Error($"Progress could not be saved: {Engine.DataFolder.LastFailure}");
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (Instance != this)
            return;

        if (!DeleteFile)
            LoadData();

        SaveData();
        UserPrefs.Episodes[0].Levels[0].Unlocked = true;
    }

    void Decode(byte[] bytes)
    {
        try
        {
            UserPrefs = ProgressReader.Read(bytes);
            Log.Info("Player Data Loaded");
        }
        catch (InvalidDataException damage)
        {
            SetAside(damage.Message);
        }
    }

    void SetAside(string reason)
    {
        var copy = Engine.DataFolder.SetAside(FileName);
        mustNotOverwrite = copy is null;
        Log.Error(copy is null ? reason : $"{reason} It is kept as {Engine.DataFolder.PathOf(copy)}.");
    }

    sealed class PerGame
    {
        public int Episode { get; set; }

        public int Level { get; set; }

        public int RateCount { get; set; }

        public bool IsBeyondEpisodes { get; set; }
    }
}
