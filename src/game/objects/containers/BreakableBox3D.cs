using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>A crate or a barrel: the first child of its body, and the parent of the apples that it holds.</summary>
public abstract class BreakableBox3D : Box3D
{
    /// <summary>The damage that a box has taken once it falls or is flung.</summary>
    const float CrashDamage = 50;

    /// <summary>The share of a hit's power with which debris may fly to the left.</summary>
    const float BackScatter = 0.25f;
    const int NearestDebrisDepth = -2;

    public string SoundImpactName = WoodSounds.ImpactSound;
    public string SoundBigImpactName = WoodSounds.BigImpactSound;

    /// <summary>The damage that it withstands; a barrel withstands this much for each ring, and once more.</summary>
    public float Hardiness;

    /// <summary>The speed of its debris for each point of damage in the last hit.</summary>
    public float ExplosivePotential;

    /// <summary>The rotation of its broken form.</summary>
    public Quaternion VecRot = Quaternion.Identity;

    readonly List<Hitable> apples = [];

    public float hitDamage { get; set; }

    /// <summary>The damage of the last hit.</summary>
    public float power { get; set; }

    /// <summary>The velocity of what hit it last.</summary>
    public Vector3 velocity { get; set; }

    protected Body Body => field ??= Node.Parent!.Require<Body>();

    protected bool IsOverstrained => hitDamage > Hardiness;

    /// <summary>Nothing breaks in the designer, nor while the level settles during its intro.</summary>
    internal static bool CanBreak => GameManager.IsLive && !GameManager.Instance.IsLevelIn(Level.LevelState.Intro);

    public void TakeHit(float damage, Vector3 strikerVelocity)
    {
        hitDamage += damage;
        power = damage;
        velocity = strikerVelocity;
    }

    public void PlayImpactSound() => GameManager.Instance.PlayBang(SoundImpactName);

    public void PlayBigImpactSound() => GameManager.Instance.PlayBang(SoundBigImpactName);

    protected void Crash()
    {
        power = 0;
        hitDamage = CrashDamage;
        velocity = Body.Velocity;
    }

    /// <summary>Lets the apples fall, and makes the lid a danger to them.</summary>
    protected void Open(Node? lid)
    {
        lid.Alive()?.Tag = Tags.HitableObject3D;
        foreach (var apple in Node.CollectInChildren(apples))
        {
            apple.Node.SetParent(Level.ItemRoot);
            apple.UseGravity = true;
            if (apple.Node.Get<Body>() is { } body)
                (body.UseGravity, body.Freeze) = (true, Freeze.None);
        }
    }

    /// <summary>Puts the broken form in the place of the box.</summary>
    protected Node Shatter(Node brokenForm, string loggedAs)
    {
        PlayImpactSound();
        var wreck = Scene.Copy(brokenForm, Node.Position, VecRot);
        GameManager.LogInstantiation(loggedAs);
        Body.Node.Destroy();
        wreck.SetParent(Level.ItemRoot);
        return wreck;
    }

    /// <summary>Throws a piece of the broken form up and mostly onwards, as hard as the last hit was.</summary>
    protected Body Scatter(Node piece)
    {
        var body = piece.Require<Body>();
        var scatter = new Vector3(Random.Range(0, power) - BackScatter * power, Random.Range(0, power), velocity.Z);
        body.Velocity = scatter * ExplosivePotential;
        piece.Position = piece.Position with { Z = Random.Between(NearestDebrisDepth, 0) };
        return body;
    }
}
