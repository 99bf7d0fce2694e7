using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>
/// One part of a jointed scarecrow. Its tag says what a hit does: swing a leg, shake it all, or behead it.
/// </summary>
public sealed partial class Scarecrow3D : StrawFigure
{
    const float NearestDepth = -3;
    const float FurthestDepth = 2;

    /// <summary>Degrees of swing for each unit of the speed that strikes the right leg.</summary>
    const float LegSwing = 4;

    /// <summary>A hit on the body counts as at least this fast, and as coming from the left.</summary>
    const float LeastBodyBlow = 6;
    const float LeanPerSpeed = 0.25f;

    static readonly (string Name, bool Sway, float Swing)[] Limbs =
    [
        ("scarecrow_R_leg", false, 5),
        ("scarecrow_L_leg", false, 6),
        ("scarecrow_R_hand", true, 5),
        ("scarecrow_L_hand", true, 5),
    ];

    /// <summary>The lean of the whole scarecrow, in degrees.</summary>
    public float Hit { get; private set; }

    public override void PlayImpactSound() => PlaySoundEffect(SoundImpactName);

    protected override void OnStart()
    {
        Hit = (int)(Node.Parent?.Angles.Z ?? 0);
        SoundImpactName = StrawBurst.Sound;
    }

    protected override void OnUpdate()
    {
        if (!GameManager.IsLive)
            return;

        Node.Position = Node.Position with { Z = Math.Clamp(Node.Position.Z, NearestDepth, FurthestDepth) };
        base.OnUpdate();
        if (SwayZMax != 0)
            Swing(Clock.Delta * SwayRate);
        Node.LocalAngles = Node.LocalAngles with { Z = SwayZVelocity };
    }

    protected override void OnContact(Contact contact)
    {
        if (!FeelsContacts)
            return;

        if (Node.Tag == Tags.ScarecrowHeadHit)
            StrikeWithHead(contact);
        if (!TrySwallow(contact))
            return;

        var speed = contact.OtherVelocity.X;
        if (Node.Tag == Tags.ScarecrowRightLeg && TryStartSwing(MathF.Abs(speed) * LegSwing, sway: false))
            PlayImpactSound();
        else if (Node.Tag == Tags.ScarecrowBody)
            Shake(MathF.Max(speed, LeastBodyBlow));
        else if (Node.Tag == Tags.ScarecrowHead)
            Behead(contact);
    }

    void Shake(float blow)
    {
        foreach (var (name, sway, swing) in Limbs)
        {
            if (Scene.Find(name)?.Get<Scarecrow3D>()?.TryStartSwing(blow * swing, sway) == true)
                PlayImpactSound();
        }

        Hit -= blow * LeanPerSpeed;
        Node.Parent?.Angles = Node.Parent.Angles with { Z = Hit };
    }
}
