using System.Globalization;

namespace Tumblefen.Core;

/// <summary>A score that pops up where it was earned, stays longer the bigger it is, and floats away.</summary>
public sealed class ScoreText : Component
{
    const float LeftOfItem = 5;
    const float GrowthSpeed = 400;

    // The text grows to the right, so it drifts left to stay over its item.
    const float GrowthDrift = 20;
    const float SwellDrift = 10;

    const float ShortestHold = 0.5f;
    const float PointsPerHeldSecond = 1000;

    // A score fades one step a second faster for every so many points it falls short of a great one.
    const float GreatScore = 5000;
    const float PointsPerFadeStep = 500;

    /// <summary>A number darker than this would be lost in a dark outline, and gets a white one.</summary>
    const float DarkFace = 0.5f;

    static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    public string StartSound = "";
    public float FloatSpeed = 5;
    public float ScaleSpeed = 4;

    Colour faceColour;
    float opacity = 1;
    float startTimer;
    float initialHit;

    public int iNewScore { get; private set; }

    Caption Caption => field ??= Node.Require<Caption>();

    public void SetValue(Vector3 position, int score, Colour itemColor)
    {
        Node.Position = new Vector3(position.X - LeftOfItem, position.Y, WorldText.Depth);
        iNewScore = score;
        initialHit = score / PointsPerHeldSecond + ShortestHold;
        Caption.Text = score.ToString(CultureInfo.InvariantCulture);
        Caption.FontSize = 1;
        Caption.Colour = faceColour = itemColor;
        if (Vector3.Dot(new Vector3(itemColor.R, itemColor.G, itemColor.B), Luminance) < DarkFace)
            Caption.Outline = Colour.White;

        GameManager.Instance.AudioManager.PlaySoundEffect(StartSound);
    }

    protected override void OnAfterUpdate()
    {
        startTimer += Clock.Delta;
        if (startTimer > initialHit)
            FloatAway();
        else if (WorldText.Grow(Caption, GrowthSpeed))
            Node.Position -= Vector3.UnitX * (GrowthDrift * Clock.Delta);
    }

    void FloatAway()
    {
        Node.Position += new Vector3(-SwellDrift * ScaleSpeed, FloatSpeed, 0) * Clock.Delta;
        var size = Node.LocalScale.X + ScaleSpeed * Clock.Delta;
        Node.LocalScale = Node.LocalScale with { X = size, Y = size };

        opacity -= Clock.Delta * MathF.Max((GreatScore - iNewScore) / PointsPerFadeStep, 1);
        // The colour's own opacity is kept, so that the blank number that primes the queue is never seen.
        Caption.Alpha = faceColour.A * MathF.Max(opacity, 0);
        if (opacity < 0)
            Node.Destroy();
    }
}
