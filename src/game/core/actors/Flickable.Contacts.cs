using Tumblefen.Objects;

namespace Tumblefen.Core;

// What a flying fruit does to what it hits, and what that does to the fruit.
public partial class Flickable
{
    const float SpeedKeptOnContact = 0.5f;
    const float PowerUpDamage = 1.1f;

    /// <summary>The strawberry deals this many times a box's hardiness, however slowly it lands.</summary>
    const float StrawberryDamage = 5;
    const string StrawberryLaunchClip = "Strawberry3DFling";

    bool isFirstHit = true;

    /// <summary>How many times its score the basket adds on top; a fruit scores nowhere else.</summary>
    int bonusHit;

    protected override void OnContact(Contact contact)
    {
        if (!GameManager.IsLive)
            return;

        Strike(contact);

        // A power-up lasts until the second contact.
        IsPowerUp &= isFirstHit;
        canPowerUp = isFirstHit = false;
        Body.Velocity *= SpeedKeptOnContact;
        LeaveTrailBehind();
        if (CheckFloorCollision(contact) && bonusHit != 0)
            AddScore(itemColor, bonusHit);
    }

    void Strike(Contact contact)
    {
        var other = contact.Node;
        var impact = Body.Mass * contact.RelativeSpeed;
        switch (other.Tag)
        {
            case Tags.Pallet when other.Get<PalletCollider>() is { } pallet:
                pallet.hitDamage += impact;
                pallet.velocity = Body.Velocity;
                break;
            case Tags.CrateBody or Tags.BarrelBody when other.GetInChildren<BreakableBox3D>() is { } box:
                box.TakeHit(DamageTo(box, impact), Body.Velocity);
                break;
            case Tags.BucketFloor:
                bonusHit = 2;
                GameManager.LandInBasket();
                PlaySound(SoundBucketName);
                break;
            case Tags.Fruit3D when isFirstHit:
                PlaySound(SoundStrikeName);
                GameManager.SetStrikeParticles(this, StrikeParticleName, StrikeSparkleParticleName);
                break;
        }
    }

    float DamageTo(BreakableBox3D box, float impact)
    {
        if (AnimLaunchName == StrawberryLaunchClip)
            return box.Hardiness * StrawberryDamage;

        return IsPowerUp ? impact * PowerUpDamage : impact;
    }
}
