/*
 * Checks rainbows, lightning, mist and clouds, whose effect depends on time or position, by
 * running the game to a chosen moment and looking at fruit, nodes and sounds. The constructor
 * records the name of each clip played from then on, and tests count appearances and bolts by the
 * ends of those names. For lightning, PutLightningWithOneRod sets up a single rod, IsLive tells
 * whether a bolt is on, and CountFlashes runs the game until that bolt is over.
 */
using Tumblefen.Objects;
using static Tumblefen.Game.Tests.PracticeLevel;

namespace Tumblefen.Game.Tests;

public sealed class WeatherTests : IDisposable
{
    static readonly Vector3 Spot = new(60, 0, 0);

    readonly PracticeLevel level = WithApple(OutOfReach);
    readonly List<string> sounds = [];

    public WeatherTests() => ((SilentOutput)Game.Engine.Audio).Played += clip => sounds.Add(clip.Name);

    HeadlessGame Game => level.Game;

    public void Dispose() => level.Dispose();

    [Theory]
    [InlineData(0.2f, false)]
    [InlineData(1.2f, true)]
    [InlineData(2.2f, false)]
    [InlineData(3.2f, true)]
    public void ARainbowBouncesFruitOnlyWhileItShows(float age, bool shows)
    {
        var rainbow = level.Put("Rainbow", Spot + new Vector3(0, 10, 0));
        // With an AnimTime of 1 the rainbow changes state each second, hidden first, so it shows
        // at ages 1.2 and 3.2.
        rainbow.Require<Rainbow>().AnimTime = 1;
        Game.Wait(age);

        var fruit = level.Throw(Spot + new Vector3(0, 28, 0), new(0, -30, 0));
        Game.Wait(0.3f);

        Assert.Equal(shows, fruit.Body.Velocity.Y > 20);
        Assert.Equal(shows ? 1 : 0.25, rainbow.Require<Sprite>().Alpha, tolerance: 0.05);
        // The cast comes before the division, which then drops the remainder. Ages 0.2, 1.2, 2.2
        // and 3.2 give 0, 1, 1 and 2 appearances.
        Assert.Equal((int)(age + 1) / 2, sounds.Count(sound => sound.EndsWith("rainbow_appear")));
    }

    [Fact]
    public void ARainbowWithoutCollidersStillSoundsEachTimeItShows()
    {
        var rainbow = level.Put("Rainbow", Spot).Require<Rainbow>();
        (rainbow.AnimTime, rainbow.Colliders) = (1, null);
        // The rainbow shows at 1 and 3 seconds, so 4.5 covers two appearances and stops before a
        // third.
        Game.Wait(4.5f);

        Assert.Equal(2, sounds.Count(sound => sound.EndsWith("rainbow_appear")));
    }

    [Theory]
    [InlineData("Orange3D", true)]
    [InlineData("Strawberry3D", true)]
    [InlineData("Orange3D", false)]
    public void ARodDestroysFruitOnlyDuringABolt(string kind, bool duringBolt)
    {
        var rod = PutLightningWithOneRod();
        Game.WaitUntil(() => IsLive(rod));
        if (!duringBolt)
            Game.WaitUntil(() => !IsLive(rod));

        var fruit = level.Throw(rod.Node.Position + new Vector3(-8, 30, 0), new(40, 0, 0), kind);
        Game.Wait(0.4f);

        Assert.Equal(duringBolt, fruit.IsDead);
        Assert.Equal(!duringBolt, fruit.Node.Position.X > rod.Node.Position.X + 4);
    }

    [Fact]
    public void BoltsComeEveryFewSecondsAndFlashTwoOrThreeTimes()
    {
        var rod = PutLightningWithOneRod();
        var flashCounts = new HashSet<int>();
        var lastBolt = Game.Engine.Clock.Time;
        for (var bolt = 1; bolt <= 12; bolt++)
        {
            Game.WaitUntil(() => IsLive(rod));
            Assert.InRange(Game.Engine.Clock.Time - lastBolt, 4, 8.1);
            Assert.Equal(bolt, sounds.Count(sound => sound.EndsWith("thunder")));
            // The time is taken before the flashes are counted, so gaps run from the start of one
            // bolt to the start of the next. Counting then lasts until the rod is off, so the next
            // wait cannot catch the same bolt twice.
            lastBolt = Game.Engine.Clock.Time;
            flashCounts.Add(CountFlashes(rod));
        }

        Assert.Equal([2, 3], flashCounts.Order());
    }

    [Fact]
    public void ABoltWithNoRodsDoesNothing()
    {
        level.Put("Lightning", Vector3.Zero).Require<Lightning>().Rods.Clear();
        Game.Wait(20);

        Assert.DoesNotContain(sounds, sound => sound.EndsWith("thunder"));
    }

    /// <summary>
    /// A tenth of a second moves the mist by 2. From -199 it gets to -201, past the width of 200,
    /// and comes back at -1, so the overshoot is kept.
    /// </summary>
    [Theory]
    [InlineData(-199, -20, -1)]
    [InlineData(199, 20, 1)]
    [InlineData(50, -20, 48)]
    public void MistWrapsByItsWidth(float from, float velocity, float to)
    {
        var mist = level.Put("Mist", new Vector3(from, 0, 0)).Require<Mist>();
        (mist.Velocity, mist.Width) = (velocity, 200);
        Game.Wait(0.1f);

        Assert.Equal(to, mist.Node.Position.X, tolerance: 0.01);
    }

    [Fact]
    public void ACloudThatLeavesOnTheLeftReturnsBeyondTheEndMarker()
    {
        var cloud = level.Scene.FindFirst<Cloud>()!.Node;
        cloud.Position = cloud.Position with { X = -20 };
        Game.Tick();

        Assert.Equal(level.Scene.Find("EndMarker")!.Position.X + 15, cloud.Position.X);
    }

    /// <summary>
    /// The rod's collider is enabled just while a bolt is on, so it serves as the signal for the
    /// tests.
    /// </summary>
    static bool IsLive(LightningRod rod) => rod.Node.Require<Collider>().Enabled;

    /// <summary>Its bolts are far enough apart for each to end before the next.</summary>
    LightningRod PutLightningWithOneRod()
    {
        var lightning = level.Put("Lightning", Vector3.Zero).Require<Lightning>();
        var rod = lightning.Rods[1];
        (lightning.Rods, lightning.DelayBetweenBoltsLower) = ([rod], 4);
        // The rod list and the delay are set before this first tick, so that the lightning starts
        // out with them.
        Game.Tick();
        return rod;
    }

    int CountFlashes(LightningRod rod)
    {
        var sprite = rod.Node.Require<Sprite>();
        var flashes = 0;
        while (IsLive(rod))
        {
            // Brightness is read before and after each tick, so a flash counts only as it rises
            // through 0.5. Alphas of 0.2, 0.9, 0.3 and 0.8 make two. The rod must be live on
            // entry, or the result is 0.
            var wasDim = sprite.Alpha < 0.5f;
            Game.Tick();
            if (wasDim && sprite.Alpha >= 0.5f)
                flashes++;
        }

        return flashes;
    }
}
