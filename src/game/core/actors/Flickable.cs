namespace Tumblefen.Core;

/// <summary>A friendly fruit: it waits in its tree, jumps into the cup when picked, and is flung.</summary>
public partial class Flickable : GameItem
{
    const float SwallowedTime = 3;

    public string AnimLaunchName = "";
    public string AnimPowerUpName = "";
    public string SoundIdle1Name = "";
    public string SoundIdle2Name = "";
    public string SoundSelected1Name = "";
    public string SoundSelected2Name = "";
    public string SoundLaunch1Name = "";
    public string SoundLaunch2Name = "";
    public string SoundStrikeName = "";
    public string SoundVictoryName = "";
    public string SoundBucketName = "";
    public string SoundPowerUpName = "";
    public Node? SparkleTrail;

    /// <summary>The colour of its floating score.</summary>
    public Colour itemColor = Colour.White;

    // The launch force is (ForceAdjustment + pull) / ForceFraction x Force.
    public float Force = 500;
    public float ForceAdjustment = 20;
    public float ForceFraction = 25;

    /// <summary>The live copy of <see cref="SparkleTrail"/>.</summary>
    public Node? SparkleTrailObject { get => field.Alive(); set; }

    public bool IsFlicked { get; set; }

    public bool IsPowerUp { get; set; }

    /// <summary>The launcher of the tree it stands in.</summary>
    public virtual Launcher? Launcher => Node.Parent?.Get<Launcher>();

    protected bool canPowerUp { get; set; }

    protected bool rotate3D { get; set; } = true;

    public static float KineticEnergy(Body body) => 0.5f * body.Mass * body.Velocity.LengthSquared();

    protected override IEnumerable<string> ClipNames => [.. base.ClipNames, AnimLaunchName, AnimPowerUpName];

    public override void OnInitialiseLevel()
    {
        base.OnInitialiseLevel();
        if (!GameManager.IsDesignerActive)
            Node.Get<Collider>()?.IsTrigger = true;

        isSelected = IsFlicked = IsReady = IsPowerUp = canPowerUp = false;
        rotate3D = canBob = canSwing = canBlink = isFirstHit = true;
        canLook = Is3D;
        StartBobInterval();
        StartSwingInterval();
        PlayIdleAnimation();
    }

    /// <summary>Called on the flight copy just before it is launched.</summary>
    public virtual void LaunchInit()
    {
    }

    /// <summary>Flings the fruit, and returns the force that did it.</summary>
    public virtual Vector3 Launch(float forceValue, float angle)
    {
        canPowerUp = IsFlicked = true;
        canBlink = canLook = false;
        PlayOneOf(SoundLaunch1Name, SoundLaunch2Name);
        GameManager.CurrentLevel?.IsFruitInLauncher = false;

        var force = CalculateForce(angle, forceValue);
        Body.AddForce(force);
        Body.UseGravity = true;
        Node.Get<Collider>()?.IsTrigger = false;
        GameManager.AddToPlay(this);
        GameManager.Track(this);
        return force;
    }

    /// <param name="angle">Degrees above the horizontal.</param>
    /// <param name="forceValue">How far the arm is pulled back.</param>
    public Vector3 CalculateForce(float angle, float forceValue)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        return (ForceAdjustment + forceValue) / ForceFraction * Force * new Vector3(cos, sin, 0);
    }

    public void LaunchSparkle()
    {
        SparkleTrailObject = SparkleTrail is null ? null : Scene.Copy(SparkleTrail, Node.Position, Node.Rotation);
        if (GameManager.DEBUG_INSTANTIATION)
            Log.Info($"setting up sparkle trail {Node.Name} {SparkleTrailObject?.Name}");
    }

    /// <summary>Powers up if it is in flight and has not done so yet.</summary>
    public bool TryToPowerUp()
    {
        if (!canPowerUp || !IsFlicked || IsPowerUp)
            return false;

        OnPowerUp();
        return true;
    }

    public virtual void OnPowerUp()
    {
        IsPowerUp = true;
        PlayPowerUpAnimation();
        PlaySound(SoundPowerUpName);
    }

    /// <summary>Called when it has hit a target that some kinds of fruit do not survive.</summary>
    public virtual void CheckDestroyFlickable()
    {
    }

    public void PlayLaunchAnimation() => PlayAnimation(AnimLaunchName);

    public void PlayPowerUpAnimation() => PlayAnimation(AnimPowerUpName);

    /// <summary>Dooms a fruit that straw has swallowed.</summary>
    public void StartDestroyTimer()
    {
        var timer = new Timer();
        AddTimer(timer, DestroyMe);
        timer.StartTimer(SwallowedTime, 1);
    }

    public void DestroyFlickable() => DestroyMe();

    public override void OnRested()
    {
        base.OnRested();
        DestroyMe();
    }

    public override void DestroyMe()
    {
        SparkleTrailObject?.Destroy();
        base.DestroyMe();
        LeaveTrailBehind();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (!GameManager.IsLive)
            return;

        if (rotate3D && !GameManager.IsLevelIn(Level.LevelState.Intro))
            Rotation3DEffect();

        if (isSelected && !IsReady)
            JumpTowardCup();
        else if (IsTapped())
            Selected();
    }

    /// <summary>Keeps the sparkle with a fruit in flight.</summary>
    protected void FollowWithSparkle()
    {
        if (IsFlicked)
            SparkleTrailObject?.Position = Node.Position;
    }

    void LeaveTrailBehind()
    {
        if (GameManager.UnTrack(this))
            GameManager.EndTrail();
    }
}
