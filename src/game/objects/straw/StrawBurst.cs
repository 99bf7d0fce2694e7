using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>How straw things swallow a fruit: it stops dead, and a row of straws hops up beside it.</summary>
public sealed class StrawBurst
{
    public const string Sound = "16.Scarecrowhit";

    const float Depth = -6;
    const float HighestHop = 2;
    static readonly (float Least, float Most) Spacing = (0.8f, 1);

    /// <summary>What the fruit's velocity is divided by to give a straw its push.</summary>
    static readonly (float Least, float Most) Damping = (50, 150);

    [TemplatePath]
    public string[] StrawNames = ["Straw1", "Straw2", "Straw3", "Straw4", "Straw5"];

    /// <summary>The most torque that a straw is given, either way.</summary>
    public float TORQUE = 50;

    readonly TemplateShelf templates = new();

    /// <param name="fruit">What has struck.</param>
    /// <param name="velocity">Its velocity as it struck.</param>
    /// <param name="straws">How many fly.</param>
    /// <param name="loggedAs">What the debug log calls the loading and the making of a straw.</param>
    public void Swallow(Flickable fruit, Vector3 velocity, int straws, (string Load, string Copy) loggedAs)
    {
        fruit.StartDestroyTimer();
        fruit.Body.Velocity = Vector3.Zero;

        var (engine, random) = (fruit.Engine, fruit.Engine.Random);
        var position = fruit.Node.Position with { Z = Depth };
        for (var i = 0; i < straws; i++)
        {
            position.X += random.Range(Spacing.Least, Spacing.Most);
            var name = random.Pick<string>(StrawNames);
            if (templates.Get<Piece>(engine, name, loggedAs.Load) is not { } template)
            {
                engine.Log.Error($"There is no straw template \"{name}\".");
                continue;
            }

            GameManager.LogInstantiation(loggedAs.Copy);
            Toss(engine.Scene.Copy(template, position, Quaternion.Identity), velocity, random);
        }
    }

    void Toss(Piece straw, Vector3 velocity, RandomSource random)
    {
        var push = velocity / random.Range(Damping.Least, Damping.Most);
        push.Y = random.Range(0, HighestHop);
        straw.StartBreakUp(push, new Vector3(0, 0, random.Range(-TORQUE, TORQUE)));
    }
}
