namespace Tumblefen.Core;

/// <summary>A target: knocked loose by a strike, and defeated by the surface it then lands on.</summary>
public class Hitable : GameItem
{
    const int TargetScore = 1000;

    /// <summary>A struck target flies this much faster than what struck it.</summary>
    const float KnockBack = 1.1f;

    public string AnimGrowlName = "";
    public string SoundIdle1Name = "";
    public string SoundIdle2Name = "";
    public string SoundIdle3Name = "";
    public string SoundBucketName = "";
    public string SoundStruck1Name = "";
    public string SoundStruck2Name = "";
    public string SoundStruck3Name = "";
    public string SoundVictoryName = "";

    /// <summary>The colour of its floating score.</summary>
    public Colour itemColor = Colour.White;

    readonly Timer actionGrowlInterval = new();

    /// <summary>How many times its score the last surface it touched adds on top.</summary>
    int bonusHit;

    /// <summary>Seconds for which it has been still, counted while <see cref="CheckOnTheLevel"/> is set.</summary>
    public float onLevelTime { get; private set; }

    protected bool CheckOnTheLevel { get; set; }

    protected override IEnumerable<string> ClipNames => [.. base.ClipNames, AnimGrowlName];

    public override void OnInitialiseLevel()
    {
        base.OnInitialiseLevel();
        canBlink = canLook = true;
        startGrowlInterval();
    }

    /// <summary>A target that has come to rest leaves play but still stands.</summary>
    public override void OnRested()
    {
        base.OnRested();
        GameManager.RemoveFromPlay(this);
    }

    public void ActivateInGame()
    {
        GameManager.AddToPlay(this);
        Body.UseGravity = true;
    }

    public void startGrowlInterval() => StartIdlePause(actionGrowlInterval);

    public void PickStruckSFX() => PlayOneOf(SoundStruck1Name, SoundStruck2Name, SoundStruck3Name);

    public void PickIdleSFX()
    {
        if (GameManager.CheckIdleTimer())
            PlayOneOf(SoundIdle1Name, SoundIdle2Name, SoundIdle3Name);
    }

    public void PlayGrowlAnimation()
    {
        if (finalAnim)
            return;

        if (GameManager.CurrentLevel is { IsFruitInLauncher: true })
            PickIdleSFX();

        PlayAnimation(AnimGrowlName);
    }

    /// <summary>Every target is worth the same; kinds that are worth more say so in their own start-up.</summary>
    protected override void OnStart() => Score = TargetScore;

    protected override void SetupTimers()
    {
        base.SetupTimers();
        AddTimer(actionGrowlInterval, actionGrowlInterval_TimerFinished);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Rotation3DEffect();
        if (CheckOnTheLevel)
            onLevelTime = IsResting() ? onLevelTime + Clock.Delta : 0;
    }

    protected override void OnContact(Contact contact)
    {
        if (!GameManager.IsLive)
            return;

        Body.WakeUp();
        var isStruck = IsCharacter(contact.Node);
        if (!isStruck && !Tags.IsDefeating(contact.Node.Tag))
            return;

        Body.Freeze = Freeze.None;
        Node.SetParent(Level.ItemRoot);
        CollectBonus(contact.Node.Tag);
        ActivateInGame();
        if (isStruck && contact.Body is not null)
            FlyOn(contact);

        PlayHitAnimation();
        if (!CheckFloorCollision(contact))
            return;

        GameManager.UnTrack(this);
        AddScore(itemColor, bonusHit);
        GameManager.ApplePicker();
    }

    protected override void PlayCollisionSound(Node other)
    {
        if (other.Has<Flickable>())
            PickStruckSFX();
    }

    void CollectBonus(string surface)
    {
        if (surface is Tags.HitableObject3D or Tags.ScarecrowHeadHit)
        {
            bonusHit = 1;
        }
        else if (surface == Tags.BucketFloor)
        {
            bonusHit = 2;
            PlaySound(SoundBucketName);
            GameManager.LandInBasket();
        }
    }

    void FlyOn(Contact contact)
    {
        Body.Velocity = contact.OtherVelocity * KnockBack;
        PlayOneOf("fruit_hit_1", "fruit_hit2new");
    }

    void actionGrowlInterval_TimerFinished()
    {
        PlayGrowlAnimation();
        startGrowlInterval();
    }
}
