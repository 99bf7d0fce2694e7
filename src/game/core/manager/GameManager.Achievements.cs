namespace Tumblefen.Core;

// Achievements are counted and queued; nothing reports them to a game-services account.
public sealed partial class GameManager
{
    /// <summary>Everything queued in this run, whether or not it is still in the queue.</summary>
    readonly HashSet<Achievement> queued = [];

    /// <summary>The indices of the achievements that are due, oldest first.</summary>
    public List<int> PendingAchievements { get; } = [];

    public bool AnyPendingAchievements() => PendingAchievements.Count > 0;

    /// <summary>Takes the oldest achievement off the queue.</summary>
    public void ProcessAchievement(int value)
    {
        if (AnyPendingAchievements())
            PendingAchievements.RemoveAt(0);
    }

    /// <summary>Where the total of best scores would go to a leaderboard.</summary>
    public void ReportScore(int score)
    {
    }

    /// <summary>Where a game-services account would be signed in to.</summary>
    public void GetGameCenter()
    {
    }

    public void MunchBunch() => Award(Achievement.MunchBunch);

    public void FruitSmoothie() => Award(Achievement.FruitSmoothie);

    public void CoreBlimey() => Award(Achievement.CoreBlimey);

    public void Haymaker() => Count(Achievement.Haymaker);

    public void CrateCracker() => Count(Achievement.CrateCracker);

    public void BarrelBreaker() => Count(Achievement.BarrelBreaker);

    public void BasketCase() => Count(Achievement.BasketCase);

    public void MuchShrooms() => Count(Achievement.MuchShrooms);

    public void BerryBalloon() => Award(Achievement.BerryBalloon);

    public void GroupOfOne() => Award(Achievement.GroupOfOne);

    public void BoomBoomBoomerang() => Award(Achievement.BoomBoomBoomerang);

    public void BolasOfCherrys() => Award(Achievement.BolasOfCherrys);

    /// <summary>Every horseshoe and clover of an episode, numbered from 0, has been found.</summary>
    public void EpisodePerks(int episode) => Award(Achievement.Perks[episode]);

    public void OrangePerks() => EpisodePerks(Constants.ORANGE);

    public void PearPerks() => EpisodePerks(Constants.PEAR);

    public void StrawberryPerks() => EpisodePerks(Constants.STRAWBERRY);

    public void GrapePerks() => EpisodePerks(Constants.GRAPE);

    public void BananaPerks() => EpisodePerks(Constants.BANANA);

    public void CherryPerks() => EpisodePerks(Constants.CHERRY);

    public void TreeTidy(int score)
    {
        if (Count(Achievement.TreeTidy, score))
            Log.Info("tree tidy now a pending");
    }

    /// <summary>Unlike the other counters, this one goes on after it has been granted.</summary>
    public void ApplePicker()
    {
        if (Advance(Achievement.ApplePicker, 1))
            Award(Achievement.ApplePicker);
    }

    public void PaceyPears()
    {
        Log.Info($"proceedure1 for pacy pear unlock = {Preferences.GetInt(Achievement.PaceyPears.GrantedKey)}");
        if (!Award(Achievement.PaceyPears))
            return;

        Log.Info($"proceedure2 for pacy pear unlock = {Preferences.GetInt("TFPears")}");
        Log.Info("proceedure3 for pacy pear unlock");
    }

    bool Count(Achievement achievement, int amount = 1) =>
        !IsGranted(achievement) && Advance(achievement, amount) && Award(achievement);

    /// <summary>Adds to the achievement's counter; true once that has reached its goal.</summary>
    bool Advance(Achievement achievement, int amount)
    {
        var count = Preferences.GetInt(achievement.CounterKey) + amount;
        Preferences.SetInt(achievement.CounterKey, count);
        return count >= achievement.Goal;
    }

    /// <summary>Queues the achievement; false when it has been granted or queued before.</summary>
    bool Award(Achievement achievement)
    {
        if (IsGranted(achievement) || !queued.Add(achievement))
            return false;

        PendingAchievements.Add(achievement.Index);
        return true;
    }

    bool IsGranted(Achievement achievement) => Preferences.GetInt(achievement.GrantedKey) != 0;
}
