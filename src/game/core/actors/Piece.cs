namespace Tumblefen.Core;

/// <summary>A bit of debris, which scores and vanishes when it lands or comes to rest.</summary>
public class Piece : Component, IChecked
{
    /// <summary>Only pieces worth more than this go out with a burst.</summary>
    const int QuietScore = 150;

    /// <summary>The share of its drag that a loose lid loses each second.</summary>
    const float LidDragLoss = 20;

    static readonly Colour itemColor = new(0.547f, 0.711f, 0.617f, 1);

    /// <summary>The name of its death particles; "Leaf" and "Twig" also mark it as having come off a tree.</summary>
    public string PartcilesName = "";

    /// <summary>Death particles to use instead of the named ones.</summary>
    public Node? ParticleObject;
    public int Score;
    public bool DoCheckRestTime = true;

    /// <summary>It may lie on the floor; otherwise touching the floor destroys it.</summary>
    public bool AllowFloorRest;

    /// <summary>Rest counts only once it has touched the floor.</summary>
    public bool OnlyDestoryAfterFloorRest;

    /// <summary>Seconds of rest after which it is destroyed; at 0 it never counts as resting.</summary>
    public float TOTAL_REST_TIME = 1;

    float restTime;
    bool isTouchingFloor;
    bool hasAddedScore;

    bool IsOutOfLevel => Node.Position is { X: < GameItem.LeftEdge } or { Y: < 0 };

    public void AddToPlay() => GameManager.Instance.AddToPlay(Node);

    /// <summary>Sets the piece flying with an impulse and a torque.</summary>
    public virtual void StartBreakUp(Vector3 velocity, Vector3 torque)
    {
        Node.Get<Collider>()?.IsTrigger = false;
        var body = Node.Require<Body>();
        body.UseGravity = true;
        body.IsKinematic = false;
        body.AddImpulse(velocity);
        body.AddTorque(torque.Z);
        AddToPlay();
    }

    public virtual void AddScore()
    {
        if (!hasAddedScore && Score > 0)
            GameManager.Instance.AddScore(Node.Position, Score, itemColor);

        hasAddedScore = true;
    }

    bool IsShedByTree => PartcilesName is "Leaf" or "Twig";

    /// <summary>Reports a name that is neither a tree's mark nor an effect, as a slip in either would pass unseen.</summary>
    public void Check(AssetCheck check)
    {
        var effect = ParticleManager.Folder + PartcilesName;
        if (PartcilesName.Length > 0 && !IsShedByTree && !check.Library.Has(effect))
            check.Problem($"there is no template \"{effect}\"", PartcilesName);
    }

    public virtual void DestroyMe()
    {
        AddScore();
        if (IsShedByTree)
            GameManager.Instance.TreeTidy(Score);

        GameManager.Instance.RemoveFromPlay(Node);
        if (Score > QuietScore)
            Burst();

        Node.Destroy();
    }

    protected override void OnUpdate()
    {
        if (!DoCheckRestTime || Node.Get<Collider>() is { IsTrigger: true })
            return;

        var body = Node.Get<Body>();
        if (body is { Drag: > 0 } && Node.Tag == Tags.HitableObject3D && LidDragLoss * Clock.Delta < 1)
            body.Drag *= 1 - LidDragLoss * Clock.Delta;

        var isResting = TOTAL_REST_TIME > 0 && body is { Speed: <= GameItem.RestSpeed };
        if (isResting || IsOutOfLevel)
            CountRest();
        else
            restTime = 0;
    }

    protected override void OnContact(Contact contact)
    {
        if (!GameManager.IsLive || contact.Node.Tag is not (Tags.Floor or Tags.BucketFloor))
            return;

        isTouchingFloor = true;
        if (!AllowFloorRest)
            DestroyMe();
    }

    void CountRest()
    {
        if (isTouchingFloor || !OnlyDestoryAfterFloorRest || IsOutOfLevel)
            restTime += Clock.Delta;

        if (restTime > TOTAL_REST_TIME)
            DestroyMe();
    }

    void Burst()
    {
        if (ParticleObject is not null)
        {
            GameManager.Instance.SetDeathParticles(ParticleObject, Node);
            return;
        }

        Log.Info("setting death particles for " + Node.Name);
        GameManager.Instance.SetDeathParticles(PartcilesName, Node);
    }
}
