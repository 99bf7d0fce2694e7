namespace Tumblefen.Core;

/// <summary>An actor of a level: reset when it starts, watched while it moves, scored and destroyed once.</summary>
public partial class GameItem : Component
{
    /// <summary>Slower than this, in units a second, counts as still.</summary>
    public const float RestSpeed = 0.5f;

    /// <summary>Whatever passes this x has left the level.</summary>
    public const float LeftEdge = -CameraControl.PlayRoomSize;

    const float TOTAL_REST_TIME = 2;

    /// <summary>How far, in units, something that stands still may stray and still count as still.</summary>
    const float TrembleReach = 0.1f;

    public int Score;
    public bool UseGravity;
    public string SoundCollisionName = "";
    public string SoundDestroyName = "";
    public Node? StrikeParticleName;
    public Node? StrikeSparkleParticleName;

    /// <summary>When not set, the particles named after the actor's class are used.</summary>
    public Node? DeathParticleName;

    float restTime;
    Vector3 restPosition;
    Node? lastContact;

    public virtual GameManager GameManager => GameManager.Instance;

    public virtual bool IsDead => isDead;

    /// <summary>The actor is moving, and holds up the end of the turn.</summary>
    public virtual bool InPlay { get; set; }

    public bool isDead { get; set; }

    /// <summary>The actor's home has been captured.</summary>
    public bool hasSet { get; set; }

    /// <summary>The rigid body of an actor that must have one.</summary>
    public Body Body => Node.Require<Body>();

    protected TimerManager Timers { get; } = new();

    protected Vector3 defaultPosition { get; private set; }

    protected Quaternion defaultRotation { get; private set; }

    protected bool hasAddedScore { get; private set; }

    public virtual void OnInitialiseLevel()
    {
        Node.Active = true;
        BaseLookRotate = 0;
        isDead = InPlay = finalAnim = false;
        restTime = 0;
        SetupTimers();
        StartBlinkInterval();
        ReturnHome();
        Node.Get<Body>()?.UseGravity = UseGravity;
    }

    /// <summary>Called when the actor has been still for a while, and again for as long as it stays so.</summary>
    public virtual void OnRested() => restTime = 0;

    public bool IsResting() => Node.Get<Body>() is not { Speed: >= RestSpeed };

    /// <summary>
    /// It has kept to the spot where it first stood still. One wedged in a corner trembles there, faster at times than
    /// <see cref="RestSpeed"/>, for ever.
    /// </summary>
    bool IsTrembling() => restTime > 0 && Vector3.Distance(Node.Position, restPosition) < TrembleReach;

    /// <summary>Scores once, with <paramref name="multiplier"/> times the score on top.</summary>
    public virtual void AddScore(Colour itemColor, int multiplier)
    {
        if (hasAddedScore)
            return;

        Score += multiplier * Score;
        GameManager.AddScore(Node.Position, Score, itemColor);
        hasAddedScore = true;
    }

    public virtual void DestroyMe()
    {
        if (DeathParticleName is null)
            GameManager.SetDeathParticles(this);
        else
            GameManager.SetDeathParticles(this, DeathParticleName);

        PlaySound(SoundDestroyName);
        Body.UseGravity = false;
        Body.Velocity = Vector3.Zero;
        Body.AngularVelocity = 0;
        Node.Rotation = Quaternion.Identity;
        Node.Active = false;
        isDead = true;
        GameManager.RemoveFromPlay(this);
    }

    protected virtual void SetupTimers() => AddTimer(actionBlinkInterval, actionBlinkInterval_TimerFinished);

    protected override void OnUpdate()
    {
        if (!GameManager.IsLive || GameManager.IsGamePaused)
            return;

        Timers.Update(Clock.Delta);
        var isIdle = (InPlay && (IsResting() || IsTrembling())) || Node.Position.X < LeftEdge;
        if (restTime == 0)
            restPosition = Node.Position;
        restTime = isIdle ? restTime + Clock.Delta : 0;
        if (restTime > TOTAL_REST_TIME)
            OnRested();
    }

    /// <summary>Destroys the actor if it has touched a defeating surface, and says whether it did.</summary>
    protected virtual bool CheckFloorCollision(Contact contact)
    {
        if (GameManager.IsDesignerActive)
            return false;

        var other = contact.Node;
        if (Tags.IsDefeating(other.Tag))
        {
            DestroyMe();
            return true;
        }

        if (other != lastContact && IsCharacter(other))
        {
            PlayCollisionSound(other);
            lastContact = other;
        }

        return false;
    }

    protected virtual void PlayCollisionSound(Node other) => PlaySound(SoundCollisionName);

    protected static bool IsCharacter(Node node) => node.Has<Hitable>() || node.Has<Flickable>();

    protected void PlaySound(string clipName) => GameManager.AudioManager.PlaySoundEffect(clipName);

    protected void PlayOneOf(params ReadOnlySpan<string> clipNames) =>
        PlaySound(Random.Pick(clipNames));

    protected void AddTimer(Timer timer, Timer.TimerFinishedDelegate finished)
    {
        timer.TimerFinished += finished;
        Timers.AddTimer(timer);
    }

    void ReturnHome()
    {
        if (hasSet)
            (Node.Position, Node.Rotation) = (defaultPosition, defaultRotation);
        else
            (defaultPosition, defaultRotation, hasSet) = (Node.Position, Node.Rotation, true);
    }
}
