/*
 * Plays clips on small puppets written in YAML and reads back the pose that their nodes, cards and
 * sprites hold. Each test builds its own TestGame, spawns a template and moves time on by ticks or
 * seconds; most start a clip by hand, while the last only runs the asset check. A Move key is
 * added to the part's own place, so the expected positions join both numbers.
 */
using SkiaSharp;

namespace Tumblefen.Platform.Tests;

public class AnimatorTests
{
    /// <summary>
    /// Blink lasts 0.5 s, up to its last key, and its +_shut goes behind the card's own picture
    /// name, which gives red_shut. Wave ends at 1 s and holds there.
    /// </summary>
    const string Puppet = """
        Model: { Cards: { Eyes: { Picture: red } } }
        ClipAnimator:
          Default: Idle
          Clips:
            Clips:
              Idle: { Loop: true, Keys: { Tail.Roll: { 0: 0, 1: 5 } } }
              Blink:
                Keys: { Eyes.Picture: { 0.1: +_shut }, Model.Move: { 0: 0 0, 0.2: 20 0 }, Arm.Move: { 0.5: 0 9 } }
              Wave: { Hold: true, Keys: { Arm.Move: { 0: 0 0, 1: 4 0 linear } } }
        children:
          Arm: { at: [1, 2] }
        """;

    [Fact]
    public void AClipPosesCardsThenGivesWayToTheDefaultLeavingNoTrace()
    {
        using var game = new TestGame(("Puppet.yaml", Puppet), Snapshot.Square("red"));
        Node puppet = game.Spawn("Puppet");
        (ClipAnimator animator, Model model) = (puppet.Require<ClipAnimator>(), puppet.Require<Model>());
        game.Scene.Create("Camera").Add<Camera>();

        animator.Play("Blink");
        game.Tick(5);
        using var moving = new Snapshot(game.Engine);
        // Five ticks in, the model is on its way to 20, so red is found at 8 and no longer at 0.
        Assert.Equal((SKColors.Red, false), (moving.AtWorld(8, 0), moving.AtWorld(0, 0) == SKColors.Red));

        // A name that no clip has must leave the running clip alone.
        animator.Play("Unknown");
        game.Tick(10);
        Assert.Equal(("red_shut", true), (model.PictureOf("Eyes"), animator.IsPlaying("Blink")));

        // Blink has run out by now. Idle touches neither Eyes nor Arm, so both must be back as the
        // template has them.
        game.Wait(0.5f);
        Assert.Equal(("red", true), (model.PictureOf("Eyes"), animator.IsPlaying("Idle")));
        Assert.Equal(new Vector3(1, 2, 0), puppet.Find("Arm")!.LocalPosition);
    }

    [Fact]
    public void AHeldClipStandsStillWhilePausedAndKeepsItsLastPose()
    {
        using var game = new TestGame(("Puppet.yaml", Puppet));
        Node puppet = game.Spawn("Puppet");
        ClipAnimator animator = puppet.Require<ClipAnimator>();

        animator.Play("Wave");
        game.Wait(0.25f);
        // Wait counts ticks, which go on at scale 0, while the clip's time must stand still. The
        // arm stays a quarter of the way to 4, and its own 1 makes that 2.
        game.Engine.Clock.Scale = 0;
        game.Wait(1);
        Assert.Equal(2, puppet.Find("Arm")!.LocalPosition.X, 0.001f);

        game.Engine.Clock.Scale = 1;
        game.Wait(1);
        // Held at its end, the arm stays at 1 + 4 = 5, though the clip no longer counts as
        // playing.
        Assert.Equal((5, false), (puppet.Find("Arm")!.LocalPosition.X, animator.IsPlaying("Wave")));
    }

    [Fact]
    public void FramesFollowOneAnotherAndTheSpriteGetsItsOwnPictureBack()
    {
        using var game = new TestGame(("Jet.yaml", """
            Sprite: { Picture: dry }
            SpriteAnimator: { Default: Squirt, PlayOnStart: false, Clips: { Squirt: { Frames: [a, b], Rate: 10 } } }
            """));
        Node jet = game.Spawn("Jet");
        var shown = new List<string>();

        jet.Require<SpriteAnimator>().Play();
        for (int step = 0; step < 4; step++)
        {
            game.Tick(4);
            shown.Add(jet.Require<Sprite>().Picture);
        }

        // Samples 4 ticks apart may catch one frame twice, so repeats are dropped and the order of
        // first showing is compared.
        Assert.Equal(["a", "b", "dry"], shown.Distinct());
    }

    [Theory]
    [InlineData("Eyes.Picture: { 0: +_shut }", "no picture \"red_shut\"")]
    [InlineData("Eyes.Wobble: { 0: 1 }", "'Eyes.Wobble' is not a track")]
    [InlineData("Eyes.Move: { 0: 1 }", "'1' is no value for Move")]
    public void TheCheckFindsAFaultyTrack(string track, string problem)
    {
        using var game = new TestGame(Snapshot.Square("red"), ("Puppet.yaml", $$"""
            Model: { Cards: { Eyes: { Picture: red } } }
            ClipAnimator: { Clips: { Clips: { Blink: { Keys: { {{track}} } } } } }
            """));
        var check = new AssetCheck(game.Engine);

        check.CheckAll();

        Assert.Contains(problem, Assert.Single(check.Problems));
    }
}
