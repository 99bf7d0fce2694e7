/*
 * Plays apples, fruit and debris in a headless meadow and checks where they go, what they score
 * and when they vanish. Each test builds its own level, changes the actor or the floor's tag
 * before the clock moves on, then lets game time run and compares the outcome. Where fruit or
 * debris is measured, the apple hangs out of reach, so that its own points cannot mix with theirs.
 */
using static Tumblefen.Game.Tests.PracticeLevel;

namespace Tumblefen.Game.Tests;

public sealed class ActorTests
{
    [Theory]
    [InlineData(Freeze.All, 0)]
    [InlineData(Freeze.All, 2.2f)]
    [InlineData(Freeze.None, -2.2f)]
    public void AStruckAppleFliesOnInTheDirectionOfTheShot(Freeze freeze, float offCentre)
    {
        using var level = WithApple(InLineOfFire + Vector3.UnitY * offCentre);
        var apple = level.Level.Hitables[0];
        apple.Body.Freeze = freeze;
        level.Player.TryShoot(Hit);
        level.Game.WaitUntil(() => apple.InPlay);
        level.Game.Tick(3);

        Assert.Equal(29.33 * 1.1, apple.Body.Velocity.X, 1.0);
        // The range is the same for the three cases, so a hit 2.2 above or below the middle must
        // not deflect the apple.
        Assert.InRange(apple.Body.Velocity.Y, -13, -7);
    }

    [Theory]
    [InlineData(Tags.Floor, 1000, 0)]
    [InlineData(Tags.Thistle, 1000, 0)]
    [InlineData(Tags.HitableObject3D, 2000, 0)]
    [InlineData(Tags.ScarecrowHeadHit, 2000, 0)]
    [InlineData(Tags.BucketFloor, 3000, 0)]
    [InlineData(Tags.Untagged, 0, 1)]
    public void WhatAnAppleLandsOnDecidesItsScore(string surface, int score, int standing)
    {
        using var level = WithApple(InLineOfFire);
        // The tag must be in place before gravity is switched on, as it decides what the landing
        // is worth. Untagged ground scores nothing and leaves the apple among the targets.
        level.Scene.Find("Floor")!.Tag = surface;
        var apple = level.Level.Hitables[0];
        (apple.Body.Freeze, apple.Body.UseGravity) = (Freeze.None, true);
        level.Game.Wait(1.5f);

        Assert.Equal((score, standing), (level.Level.Score, level.Level.Hitables.Count));
        Assert.Equal(surface == Tags.BucketFloor, level.Scene.Find("BucketBonus(Clone)") is not null);
    }

    [Fact]
    public void ATargetIsWorthAThousandWhateverItsTemplateHolds()
    {
        using var level = new PracticeLevel();
        var apple = level.Put("GreenApple3D", OutOfReach).Require<Hitable>();
        apple.Score = 250;
        level.Game.Tick();
        Assert.Equal(1000, apple.Score);
    }

    [Theory]
    [InlineData(Tags.Floor, 0)]
    [InlineData(Tags.BucketFloor, 15000)]
    [InlineData(Tags.Untagged, 0)]
    public void AFruitScoresOnlyInTheBasketAndNeverLingers(string surface, int score)
    {
        using var level = WithApple(OutOfReach);
        level.Scene.Find("Floor")!.Tag = surface;
        level.Player.TryShoot(Miss);
        // Untagged ground, on which an apple stays standing, must still take the fruit out of
        // play.
        level.Game.WaitUntil(() => level.Manager.LevelItemsInPlay.Count == 0, seconds: 10);
        Assert.Equal(score, level.Level.Score);
    }

    [Theory]
    [InlineData(false, false, 10, 0.5f)]
    [InlineData(true, false, 10, 1.5f)]
    [InlineData(true, true, 10, 1.5f)]
    [InlineData(true, true, -15, 1)]
    public void DebrisScoresOnceWhenItLandsRestsOrLeaves(bool mayLie, bool mustLand, float x, float lifetime)
    {
        using var level = WithApple(OutOfReach);
        var node = level.Scene.Create("Chip");
        node.Position = new Vector3(x, 2.5f, 0);
        node.Add<Body>();
        node.Add<BoxCollider>(box => box.Size = Vector2.One);
        var piece = node.Add<Piece>();
        (piece.Score, piece.AllowFloorRest, piece.OnlyDestoryAfterFloorRest) = (40, mayLie, mustLand);

        // The two waits bracket the lifetime: for 0.5 the chip is there after 0.4 seconds and gone
        // after 0.6.
        level.Game.Wait(lifetime - 0.1f);
        Assert.True(node.Exists());
        level.Game.Wait(0.2f);
        Assert.False(node.Exists());
        Assert.Equal(40, level.Level.Score);
    }
}
