namespace Tumblefen.Core;

/// <summary>The dotted path shown while aiming. Each horseshoe won in the episode keeps it visible further.</summary>
public sealed class Guide : DontDestroy
{
    /// <summary>How far below the cup the path begins.</summary>
    const float StartDrop = 2;
    const float CreepSpeed = 0.1f;

    /// <summary>The share of its opacity that each dot passes on to the next.</summary>
    const float BaseFade = 0.9f;
    const float FadePerHorseshoe = 0.01f;

    /// <summary>Gravity, in the guide's own measure of time.</summary>
    public float G = -200;

    /// <summary>The guide's time between two dots.</summary>
    public float TimeDelta = 2;

    readonly List<GuideDot> dots = [];

    /// <summary>Where the cup rests.</summary>
    public Vector3 StartPosition { get; set; }

    public Vector3 Force { get; private set; }

    public float Angle { get; set; }

    public float Mass { get; set; }

    /// <summary>How far the dots have crept toward the next one's place, from 0 to <see cref="TimeDelta"/>.</summary>
    public float Slide { get; private set; }

    public void SetGuideOn(bool guideOn) => Node.Active = guideOn;

    public void SetForce(Vector3 force) => Force = force;

    protected override void OnStart()
    {
        Node.CollectInChildren(dots);
        SetGuideOn(false);
    }

    // After the launcher has aimed, so that the dots never lag behind the pointer.
    protected override void OnAfterUpdate()
    {
        var manager = GameManager.Instance;
        if (!manager.DoShowGuide)
            return;

        Slide += Clock.Delta * CreepSpeed;
        if (Slide > TimeDelta)
            Slide = 0;

        if (Mass != 0)
            PlaceDots(Force / Mass * TimeDelta, BaseFade + FadePerHorseshoe * manager.HorseshoeRevealed);
    }

    void PlaceDots(Vector3 velocity, float fade)
    {
        for (var i = 0; i < dots.Count; i++)
        {
            var t = Slide + i * TimeDelta;
            var height = StartPosition.Y - StartDrop + velocity.Y * t - 0.5f * G * t * t;
            dots[i].Node.Position = new Vector3(StartPosition.X + velocity.X * t, height, 0);
            dots[i].Node.Require<Sprite>().Alpha = MathF.Pow(fade, i);
        }
    }
}
