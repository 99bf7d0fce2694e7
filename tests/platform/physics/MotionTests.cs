/*
 * Tests how bodies move, rest, bounce and stop, and that the simulation is repeatable and
 * allocates nothing once warmed up. Each test builds its scene in a Yard, runs it for some seconds
 * and compares the end with values worked out by hand. These rest on 60 ticks a second and a
 * gravity of 16. An action passed to Run stands for game code that moves nodes as time goes on.
 */
namespace Tumblefen.Platform.Tests.Physics;

public sealed class MotionTests : IDisposable
{
    readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void AForceActsForOneTickAndTheFlightIsAParabola()
    {
        var ball = yard.Ball(0, 50);
        ball.Mass = 2;
        ball.AddForce(new Vector3(2400, 1200, 500));

        yard.Run(2);

        // The force of 2400 on mass 2 for 1/60 second gives speed 20, so 40 units in 2 seconds.
        // Upwards, 1200 gives the 10 used below, and the push along z is ignored.
        Assert.Equal(40, ball.Node.Position.X, 0.01f);
        Assert.Equal(50 + 10 * 2 - 16 * 2 * 2 / 2, ball.Node.Position.Y, 0.1f);
        Assert.Equal(0, ball.Node.Position.Z);
    }

    [Fact]
    public void AConstantForceAgainstDragSettlesAtTheirRatio()
    {
        var ball = yard.Ball(0, 500, gravity: false);
        ball.Drag = 1;
        ball.Node.Add<ConstantForce>().Force = new Vector3(0, -5, 0);

        yard.Run(8);

        // Drag 1 cancels the push of 5 once the speed is 5; eight seconds leave almost nothing of
        // the approach.
        Assert.Equal(-5, ball.Velocity.Y, 0.1f);
    }

    [Theory]
    [InlineData(Freeze.None, true, true, true)]
    [InlineData(Freeze.X, false, true, true)]
    [InlineData(Freeze.Position, false, false, true)]
    [InlineData(Freeze.Roll, true, true, false)]
    [InlineData(Freeze.All, false, false, false)]
    public void AnOffCentrePushMovesOnlyWhatIsNotFrozen(Freeze freeze, bool x, bool y, bool roll)
    {
        var ball = yard.Ball(0, 50);
        ball.Freeze = freeze;
        // Applied one unit below the centre, so a push to the right also rolls the ball to
        // positive angles. Gravity stays on, which makes y fall unless it is frozen.
        ball.AddForceAt(new Vector3(60, 0, 0), new Vector3(0, 49, 0));

        yard.Run(0.5f);

        var node = ball.Node;
        Assert.Equal((x, y, roll), (node.Position.X > 0, node.Position.Y < 50, node.Angles.Z is > 1 and < 90));
    }

    [Fact]
    public void ABodyKnockedJustAsItFallsAsleepDoesNotSleepWithThatSpeed()
    {
        // The game knocks a target in its contact handler, at whatever moment of its rest that comes. A body that the
        // solver sent to sleep with that velocity would never move, yet report the speed for ever and hold up the turn.
        for (var restTicks = 1; restTicks < 100; restTicks++)
        {
            // A new yard for each moment. A fall of 4 units takes about 42 ticks, so the 99 tries
            // cover flight, landing and rest.
            using var place = new Yard();
            var crate = place.Crate(0, 4);
            place.Run(restTicks / (float)Clock.TicksPerSecond);
            crate.Velocity = new Vector3(0.8f, -4, 0);

            place.Run(2);

            Assert.True(crate.Speed < 0.1f, $"knocked after {restTicks} ticks, it sleeps at {crate.Velocity}");
        }
    }

    [Fact]
    public void TheFastestShotStopsAtAThinPlank()
    {
        yard.Wall(50, 500, 0.4f, 1000);
        // At speed 300 a ball covers 5 units a tick, far more than the plank's 0.4. The starts
        // differ by 0.13 so that the balls reach it at different points of a tick, and lie 5 apart
        // in height so that they don't touch.
        var balls = Enumerable.Range(0, 20).Select(i => yard.Ball(i * 0.13f, 10 + i * 5, new(300, 0), false)).ToList();

        yard.Run(1);

        Assert.All(balls, ball => Assert.InRange(ball.Node.Position.X, 0, 50));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.8f, 16)]
    public void ABallLeavesAWallAtItsBounceTimesItsSpeed(float bounce, float speed)
    {
        yard.Wall(10, 50, 1, 20).Bounce = bounce;
        var ball = yard.Ball(0, 50, new(20, 0), gravity: false);

        yard.Run(1);

        Assert.Equal(-speed, ball.Velocity.X, 0.5f);
    }

    [Fact]
    public void ATowerTurnedTowardsTheViewerEveryFrameStandsStill()
    {
        var tower = Enumerable.Range(0, 5).Select(i => yard.Crate(100 + i % 2 * 0.3f, i * 5)).ToList();
        var holder = yard.At(90, 0);
        tower.ForEach(crate => crate.Node.SetParent(holder));

        yard.Run(30, () =>
        {
            var yaw = 3 * MathF.Sin(yard.Engine.Clock.Time * 3);
            holder.Angles = new Vector3(0, yaw, 0);
            foreach (var crate in tower)
            {
                // Pitch and yaw are only for show; the roll is read back and kept, as it belongs
                // to the simulation.
                crate.Node.Angles = new Vector3(crate.Node.Position.Y / 4, yaw, crate.Node.Angles.Z);
                Assert.InRange(crate.Speed, 0, 0.5f);
            }
        });

        Assert.All(tower, crate => Assert.True(crate.IsSleeping));
        // Four crates of 5 lie below the top one, so it must still stand at 20.
        Assert.Equal(20, tower[^1].Node.LocalPosition.Y, 0.06f);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(-1)]
    public void ABallComesToRestInTheHollowOfAConcaveOutline(float mirror)
    {
        var hill = yard.At(0, 0);
        // A negative x scale mirrors the outline and so reverses the order in which its points go
        // round.
        hill.LocalScale = new Vector3(2 * mirror, 2, 1);
        hill.Add<PolygonCollider>().Points =
            [new(0, 0), new(0, 8), new(3, 5), new(6, 3), new(9, 5), new(10, 9), new(10, 0)];
        var ball = yard.Ball(3 * mirror, 18);
        ball.Drag = 1;

        yard.Run(15);

        Assert.Equal(12 * mirror, ball.Node.Position.X, 0.05f);
        // The hollow's lowest point (6, 3) lies at height 6 when scaled. Both slopes are 2 in 3,
        // so the ball's centre rests 1.4 × √(1 + 4/9) = 1.68 above it.
        Assert.Equal(7.68f, ball.Node.Position.Y, 0.05f);
    }

    [Fact]
    public void ACompoundTipsAboutItsOwnCentreOfMass()
    {
        yard.Wall(0, 5, 2, 10);
        var beam = yard.At(0, 10.5f).Add<Body>();
        beam.Node.Add<BoxCollider>().Size = new Vector2(8, 1);
        yard.At(3, 12.5f, beam.Node).Add<BoxCollider>().Size = new Vector2(3, 3);

        yard.Run(1);

        // The wall holds the beam up to x 1. By area, 8 at x 0 and 9 at x 3 balance at 1.59,
        // beyond that edge, so it tips clockwise and the angle drops below 360.
        Assert.InRange(beam.Node.Angles.Z, 270, 355);
    }

    [Fact]
    public void TwoGamesOnTwoThreadsEndBitIdentical()
    {
        var endings = new Matrix4x4[2][];
        System.Threading.Tasks.Parallel.For(0, 2, i => endings[i] = KnockDownAPile());

        Assert.Equal(endings[0], endings[1]);
        // Two runs could also agree on a wrong ending, so this rules out bodies that sank through
        // the ground or flew off.
        Assert.All(endings[0], pose => Assert.InRange(pose.Translation.Y, -0.1f, 30));
    }

    [Fact]
    public void ARestingSceneAllocatesNothing()
    {
        yard.Crate(0, 0);
        yard.Crate(0, 5);
        yard.Wall(0, 5, 8, 8).IsTrigger = true;
        var swaying = yard.Wall(20, 10, 1, 5).Node;
        // Made once, before the measurement, so that the delegate itself is not counted.
        Action sway = () => swaying.Rotate(0, 0, 0.1f);
        // Lets the crates come to rest, and gets first-time allocations out of the way before
        // counting starts.
        yard.Run(3, sway);

        var before = GC.GetAllocatedBytesForCurrentThread();
        yard.Run(1, sway);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    [Fact]
    public void AnOutlineThatSwellsInTheOpenAllocatesNothing()
    {
        var jet = yard.At(0, 10).Add<PolygonCollider>();
        jet.Points = [new(-1, 0), new(1, 0), new(1, 5), new(3, 6), new(0, 8), new(-3, 6), new(-1, 5)];
        // Each call changes the scale, so the collider has to take a new shape all the time, and
        // the second run measures that.
        Action swell = () => jet.Node.LocalScale += new Vector3(0.01f, 0.02f, 0);
        yard.Run(1, swell);

        var before = GC.GetAllocatedBytesForCurrentThread();
        yard.Run(1, swell);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>Six balls thrown at a pile, each from where the pointer was pressed and at a random speed.</summary>
    static Matrix4x4[] KnockDownAPile()
    {
        using var yard = new Yard();
        var bodies = Enumerable.Range(0, 20).Select(i => yard.Crate(i % 4 * 5.2f, i / 4 * 5)).ToList();
        var thrower = yard.At(0, 0).Add<Thrower>();
        for (var i = 0; i < 6; i++)
        {
            // Divided by 10 and moved 40 to the left in Thrower, the presses give starts from
            // (-30, 20) to (-35, 32.5), left of the pile.
            yard.Engine.Input.Post(new MouseMoved(new(100 - i * 10, 200 + i * 25)));
            yard.Engine.Input.Post(new MouseButtonChanged(MouseButton.Left, true));
            yard.Engine.Input.Post(new MouseButtonChanged(MouseButton.Left, false));
            // Gives each press and its release frames of their own before the next is posted.
            yard.Run(0.25f);
        }

        yard.Run(8);
        Assert.Equal(6, thrower.Thrown.Count);
        // The poses are read into an array before the yard is disposed on return.
        return [.. bodies.Concat(thrower.Thrown).Select(body => body.Node.WorldMatrix)];
    }

    sealed class Thrower : Component
    {
        public readonly List<Body> Thrown = [];

        protected override void OnUpdate()
        {
            if (!Engine.Input.Pointer.WasPressed)
                return;
            // The pointer's position is that of the press, even though the release was posted in
            // the same frame.
            var from = Engine.Input.PointerPosition / 10 - new Vector2(40, 0);
            var ball = Engine.Scene.Create("Ball");
            ball.Position = new Vector3(from, 0);
            ball.Add<SphereCollider>(sphere => sphere.Radius = 1.4f);
            // The speed comes from the engine's own random numbers, so both runs agree only if
            // each engine yields the same sequence.
            Thrown.Add(ball.Add<Body>(body => body.Velocity = new Vector3(Engine.Random.Range(40, 90), 0, 0)));
        }
    }
}
