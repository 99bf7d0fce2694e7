/*
 * Breaks a barrel down in stages from hitDamage, which TakeHit and Crash set. Each frame OnUpdate
 * first turns a high speed into damage, then sheds rings, jolts the lid open and lastly bursts.
 * Shedding spends damage, so a burst needs damage that outlasts the rings.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>Sheds its three rings as the damage mounts, then bursts. Any jolt lets its apples loose.</summary>
public sealed class Barrel3D : BreakableBox3D
{
    const float CrashSpeed = 3;
    const float JoltSpeed = 0.5f;
    const int MostDebrisDrag = 3;

    const float RingDepth = -4;
    const float RingMass = 0.1f;
    const float RingJump = 10;
    const float RingDrift = 0.25f;

    public Node BrokenBarrel = null!;
    public Node? BarrelLid;
    public Node BarrelRing1 = null!;
    public Node BarrelRing2 = null!;
    public Node BarrelRing3 = null!;

    /// <summary>Both the direction and the point of the push that sets a shed ring spinning.</summary>
    public Vector3 CoinFlip = new(0.01f, 0.1f, -0.1f);

    public int RingsShed { get; private set; }

    public bool HasBurst { get; private set; }

    Node? NextRing => RingsShed switch
    {
        0 => BarrelRing1,
        1 => BarrelRing2,
        2 => BarrelRing3,
        _ => null,
    };

    protected override void OnUpdate()
    {
        base.OnUpdate();
        Body.UseGravity |= GameManager.IsLive;
        if (!CanBreak || HasBurst)
            return;

        if (Body.Speed > CrashSpeed)
            Crash();
        // Each ring costs one Hardiness. With 15, a crash's 50 falls to 35, 20 and 5, so three
        // rings go and the barrel holds for that frame. With 10 it falls to 40, 30 and 20, still
        // over 10, so the barrel bursts in the same frame.
        while (IsOverstrained && NextRing is { } ring)
            Shed(ring);
        if (IsOverstrained || Body.Speed > JoltSpeed)
            Jolt();
        if (IsOverstrained)
            Burst();
    }

    void Shed(Node ring)
    {
        PlayBigImpactSound();
        RingsShed++;
        hitDamage -= Hardiness;

        var body = ring.Get<Body>() ?? Loosen(ring);
        ring.SetParent(null);
        body.Velocity = new Vector3(Random.Range(-RingDrift, RingDrift), RingJump, CoinFlip.Z);
        if (ring == BarrelRing1)
            ring.Require<Piece>().DoCheckRestTime = true;
    }

    Body Loosen(Node ring)
    {
        ring.Position = ring.Position with { Z = RingDepth };
        var body = ring.Add<Body>(added => (added.Mass, added.AngularDrag) = (RingMass, 0));
        body.AddForceAt(Vector3.Normalize(CoinFlip), CoinFlip);
        return body;
    }

    void Jolt()
    {
        PlayBigImpactSound();
        GameManager.Instance.BarrelBreaker();
        Open(BarrelLid);
    }

    void Burst()
    {
        // Makes OnUpdate return early from now on, so the barrel cannot shatter twice.
        HasBurst = true;
        foreach (var piece in Shatter(BrokenBarrel, nameof(BrokenBarrel)).Require<BarrelBreak>().Pieces)
            Scatter(piece).Drag = Random.Between(0, MostDebrisDrag);
    }
}
