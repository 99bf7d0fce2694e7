/*
 * A contact that counts as a knock while the level is in action first gives out any hidden bonus,
 * then calls DestroyMe, which scores, plays the effects and switches the node off. DestroyMe makes
 * no checks of its own, so a direct caller gets the score without the bonuses.
 */
namespace Tumblefen.Objects;

/// <summary>Scores when it is knocked during a shot, and may hide the level's horseshoe or clover.</summary>
public sealed class Mushroom : Component
{
    const float KnockSpeed = 1.5f;
    const float HolderDepth = 1;
    const float MessageLifespan = 1.5f;

    static readonly Colour itemColor = new(0.588f, 0.254f, 0.29f);

    public bool Horseshoe;
    public bool Clover;
    public int Score = 1000;
    public string SoundDestroyName = "";
    public Node? MushroomParticles;

    static GameManager Manager => GameManager.Instance;

    public void DestroyMe()
    {
        Manager.AddScore(Node.Position, Score, itemColor);
        Manager.SetDeathParticles(MushroomParticles, Node);
        Manager.AudioManager.PlaySoundEffect(SoundDestroyName);
        Node.Active = false;
        Manager.MuchShrooms();
    }

    protected override void OnStart()
    {
        Node.LocalAngles = Node.LocalAngles with { Y = Random.Below(360) };
        // The depth is set on the parent, not on the mushroom; without a parent nothing moves.
        if (Node.Parent is { } holder)
            holder.Position = holder.Position with { Z = HolderDepth };
    }

    protected override void OnContact(Contact contact)
    {
        if (!IsKnock(contact) || !Manager.IsLevelIn(Level.LevelState.InAction))
            return;

        RevealBonuses();
        DestroyMe();
    }

    /// <summary>
    /// Fruit with either tag counts at any speed. Anything else must move faster than KnockSpeed,
    /// so exactly 1.5 is not a knock.
    /// </summary>
    static bool IsKnock(Contact contact) =>
        contact.Collider.Node.Tag is Tags.Fruit3D or Tags.Fruit3DSplitting || contact.OtherVelocity.Length() > KnockSpeed;

    void RevealBonuses()
    {
        // A horseshoe already recorded for this level is not given again.
        if (Horseshoe && !Manager.LevelDataManager.HasHorseshoe(Manager.CurrentLevelID))
        {
            Manager.AddHorseshoeBonus(Node.Position);
            Manager.AddHorseshoeMessage(MessageLifespan, 0, 0);
        }

        if (Clover && !Manager.LevelDataManager.HasClover(Manager.CurrentLevelID))
        {
            Manager.AddCloverBonus(Node.Position);
            Manager.AddCloverMessage(MessageLifespan, 0, 0);
        }
    }
}
