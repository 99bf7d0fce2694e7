/*
 * Tests which contacts and triggers the simulation reports, to whom, and what handlers may do
 * meanwhile. Each test sets up bodies and walls in a Yard, adds a Listener to the nodes of
 * interest, runs some seconds and reads what was written down. The expected numbers rest on 60
 * ticks a second, a ball radius of 1.4 and crates 5 high. The ray test runs no time at all.
 */
namespace Tumblefen.Platform.Tests.Physics;

public sealed class ContactTests : IDisposable
{
    readonly Yard yard = new();

    public void Dispose() => yard.Dispose();

    [Fact]
    public void AContactReachesTheColliderAndItsBodyAndDescribesTheImpact()
    {
        var target = yard.At(10, 50).Add<Body>(body => body.UseGravity = false);
        var side = yard.At(9, 50, target.Node).Add<BoxCollider>(box => box.Size = new Vector2(2, 6));
        var ball = yard.Ball(0, 50, new(30, 0), gravity: false);
        var (onBody, onSide) = (target.Node.Add<Listener>(), side.Node.Add<Listener>());
        var onBall = ball.Node.Add<Listener>();

        yard.Run(1);

        var felt = Assert.Single(onBody.Contacts);
        Assert.Equal([felt], onSide.Contacts);
        // Velocity is that of the other body as seen by the listener: 30 here, and -30 for the
        // ball below.
        Assert.Equal((ball, new Vector3(30, 0, 0)), (felt.Body, felt.RelativeVelocity));
        // The side is 2 wide around x 9, so the ball meets its face at x 8.
        Assert.InRange(Vector3.Distance(new Vector3(8, 50, 0), felt.Point), 0, 0.15f);
        var dealt = Assert.Single(onBall.Contacts);
        // The collider is the part that was hit, but the node is that of the body which owns it.
        Assert.Equal((side, target.Node, -30f), (dealt.Collider, dealt.Node, dealt.RelativeVelocity.X));
    }

    [Fact]
    public void SlidingSleepingAndWakingAreOneContactButAJumpEndsIt()
    {
        var crate = yard.Crate(0, 0);
        var listener = crate.Node.Add<Listener>();
        crate.Velocity = new Vector3(10, 0, 0);
        yard.Run(3);
        Assert.True(crate.IsSleeping);
        // Three seconds are 180 ticks. At most 150 stays means that they stop while the crate
        // sleeps, yet waking it below starts no new contact.
        Assert.InRange(listener.ContactStays, 60, 150);

        crate.Velocity = new Vector3(5, 0, 0);
        yard.Run(2);
        Assert.Single(listener.Contacts);

        crate.AddImpulse(new Vector3(0, 5, 0));
        yard.Run(2);
        // The jump leaves the ground, so landing counts as the second contact.
        Assert.Equal(2, listener.Contacts.Count);
    }

    [Theory]
    [InlineData(true, 7.5f, 22.5f)]
    [InlineData(false, -15, 0)]
    public void AFrozenBodyIsAWallUnlessItsHandlerReleasesIt(bool release, float shotSpeed, float appleSpeed)
    {
        var apple = yard.Ball(10, 50, gravity: false);
        apple.Freeze = Freeze.All;
        apple.Node.Require<Collider>().Bounce = 0.5f;
        // Runs before the impact is solved, so a change of Freeze already counts for this hit.
        apple.Node.Add<Listener>().Reaction = _ => apple.Freeze = release ? Freeze.None : Freeze.All;
        var shot = yard.Ball(0, 50, new(30, 0), gravity: false);

        yard.Run(1);

        // Released, two equal balls with bounce 0.5 share the 30 as 7.5 and 22.5, which keeps the
        // sum and leaves half the relative speed. Against a frozen apple the shot returns at 15.
        Assert.Equal(shotSpeed, shot.Velocity.X, 0.5f);
        Assert.Equal(appleSpeed, apple.Velocity.X, 0.5f);
    }

    [Fact]
    public void AHandlerMayDestroyItsObjectAndTheOtherSideStillHears()
    {
        var apple = yard.Ball(10, 50, gravity: false);
        apple.Node.Add<Listener>().Reaction = _ => apple.Node.DestroyNow();
        var listener = yard.Ball(0, 50, new(30, 0), gravity: false).Node.Add<Listener>();

        yard.Run(1);

        Assert.Single(listener.Contacts);
    }

    /// <summary>A bolt of lightning: the wall takes up again the parts that it had before.</summary>
    [Fact]
    public void AWallSwitchedOffAndOnAgainStopsABallAndHearsIt()
    {
        var wall = yard.Wall(20, 50, 2, 10);
        var onWall = wall.Node.Add<Listener>();
        // Ticks pass with the wall on and then off, so that the simulation has to take it in, drop
        // it and take it in again.
        yard.Run(0.1f);
        wall.Enabled = false;
        yard.Run(0.1f);
        wall.Enabled = true;
        var ball = yard.Ball(0, 50, new(20, 0), gravity: false);

        yard.Run(2);

        // The wall's face is at x 19, so a ball of radius 1.4 that stops there has its centre near
        // 17.6.
        Assert.InRange(ball.Node.Position.X, 17, 18.6f);
        Assert.Equal(ball, Assert.Single(onWall.Contacts).Body);
    }

    [Fact]
    public void ATriggerReportsABodyWithoutStoppingIt()
    {
        var canopy = yard.Wall(20, 50, 7.2f, 10);
        canopy.IsTrigger = true;
        var ball = yard.Ball(0, 50, new(20, 0), gravity: false);
        Listener[] listeners = [canopy.Node.Add<Listener>(), ball.Node.Add<Listener>()];

        yard.Run(2);

        Assert.Equal(20, ball.Velocity.X);
        Assert.All(listeners, listener =>
        {
            Assert.Equal((0, 1), (listener.Contacts.Count, listener.TriggerEntries));
            // The ball is inside for the canopy's 7.2 plus its own 2.8, so 10 units. At speed 20
            // that is half a second, or 30 ticks.
            Assert.InRange(listener.TriggerStays, 29, 31);
        });
    }

    [Theory]
    [InlineData(null, null, 6.4f)]
    [InlineData("Ground", null, 1.4f)]
    [InlineData(null, "Default", 1.4f)]
    public void LayersDecideWhatABallLandsOn(string? meets, string? ignores, float height)
    {
        yard.Crate(0, 0);
        var ball = yard.Ball(0, 10).Node.Require<Collider>();
        ball.Meets = meets is null ? [] : [meets];
        ball.Ignores = ignores is null ? [] : [ignores];

        yard.Run(3);

        // On the crate the centre rests at 5 + 1.4, on the ground at 1.4. Empty lists let the ball
        // meet both; the crate is on Default, the ground is not.
        Assert.Equal(height, ball.Node.Position.Y, 0.05f);
    }

    [Fact]
    public void RaysFindWhatWasJustMovedWhileTimeStandsStill()
    {
        yard.Engine.Clock.Scale = 0;
        var far = yard.Wall(0, 0, 10, 1);
        var near = yard.Ball(0, 0).Node.Require<Collider>();
        near.IsTrigger = true;
        (far.Node.Position, far.Node.Angles) = (new Vector3(30, 30, 5), new Vector3(0, 0, 45));
        near.Node.Position = new Vector3(30, 30, -5);

        // No tick has run since the nodes moved. The ray starts at z -100, so it reaches the ball
        // at -5 before the wall at 5.
        Assert.Same(near, yard.Engine.Physics.ColliderAt(new Vector3(30, 30, -100)));
        // This is 4.2 units along the tilted wall, within its half length of 5 and outside the
        // ball.
        Assert.Same(far, yard.Engine.Physics.ColliderAt(new Vector3(33, 33, -100)));
        // This is 2.1 units off the wall's middle line, whose half width is 0.5, and 3 from the
        // ball's centre.
        Assert.Null(yard.Engine.Physics.ColliderAt(new Vector3(33, 30, -100)));
        near.Enabled = false;
        Assert.False(near.Covers(near.Node.Position));
    }
}
