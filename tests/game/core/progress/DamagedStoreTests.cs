/*
 * Starts 300 seeded StoreTrials in parallel and gathers their failures and the damages they used,
 * asserting on both only after the loop has ended. A separate theory checks
 * StoreTrial.IsUnreadable against damaged and sound contents for both data.bin and the preference
 * file.
 */
using System.Collections.Concurrent;

namespace Tumblefen.Game.Tests;

public sealed class DamagedStoreTests
{
    const int Trials = 300;

    [Fact]
    public void EveryDamagedFileIsKeptAndTheGameReachesItsMenu()
    {
        // Trials add to these from several threads at once, hence the concurrent collections. The
        // seed in each message lets one failing trial be run again alone.
        var failures = new ConcurrentBag<string>();
        var damages = new ConcurrentDictionary<Damage, int>();
        Parallel.For(0, Trials, seed =>
        {
            var trial = new StoreTrial(seed);
            if (trial.Run() is { } failure)
                failures.Add($"seed {seed}: {failure}");
            foreach (var damage in trial.Damages.Values)
                damages.AddOrUpdate(damage, 1, (_, count) => count + 1);
        });

        Assert.Empty(failures);
        // Fails if some Damage value was used by no trial, so a new value must also be reachable
        // from these seeds. Dictionary keys come in no set order, hence Order().
        Assert.Equal(Enum.GetValues<Damage>(), damages.Keys.Order());
    }

    [Theory]
    [InlineData(Damage.Empty)]
    [InlineData(Damage.Truncated)]
    [InlineData(Damage.RandomBytes)]
    [InlineData(Damage.AbsurdLength)]
    [InlineData(Damage.Huge)]
    public void TheJudgeOfReadabilityCallsEachDamageUnreadable(Damage damage)
    {
        var random = new RandomSource(1);
        Assert.True(StoreTrial.IsUnreadable("data.bin", DamagedFile.Make(damage, DamagedFile.SoundProgress(random), false, random)!));
        Assert.True(StoreTrial.IsUnreadable(
            PreferenceStore.FileName, DamagedFile.Make(damage, DamagedFile.SoundPreferences(random), true, random)!));
        // Without the sound contents, a judge that called everything unreadable would pass.
        Assert.False(StoreTrial.IsUnreadable("data.bin", DamagedFile.SoundProgress(random)));
        Assert.False(StoreTrial.IsUnreadable(PreferenceStore.FileName, DamagedFile.SoundPreferences(random)));
    }
}
