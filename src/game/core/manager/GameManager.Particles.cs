/*
 * Plays short-lived particle effects at a node's position and rotation. Callers pass a template
 * node or a template's name, or a game item, which supplies its node and, where no template is
 * given, its type name. Every route ends in PlayEffect: the string overload looks the name up in
 * ParticleManager and hands the result to the Node overload, which copies, plays and destroys it.
 */
namespace Tumblefen.Core;

// One-shot particle effects.
public sealed partial class GameManager
{
    const float EffectLifespan = 2;
    const string DeathEffect = "DEATHPARTICLES";
    const string StrikeEffect = "StrikePARTICLES";

    public Node? OrangeCelebrationParticle;
    public Node? PearCelebrationParticle;
    public Node? StrawberryCelebrationParticle;
    public Node? GrapeCelebrationParticle;
    public Node? BananaCelebrationParticle;
    public Node? CherryCelebrationParticle;
    public Node? Leaf1CelebrationParticle;
    public Node? Leaf2CelebrationParticle;

    public void SetDeathParticles(string particlesName, Node at) => PlayEffect(particlesName, at, DeathEffect);

    public void SetDeathParticles(Node? template, Node at) => PlayEffect(template, at, DeathEffect);

    /// <summary>
    /// GetType gives the runtime class, so a subclass is looked up under its own name, not its
    /// base's.
    /// </summary>
    public void SetDeathParticles(GameItem gameItem) => SetDeathParticles(gameItem.GetType().Name, gameItem.Node);

    public void SetDeathParticles(GameItem gameItem, Node? template) => SetDeathParticles(template, gameItem.Node);

    public void SetStrikeParticles(string particlesName, Node at) => PlayEffect(particlesName, at, StrikeEffect);

    public void SetStrikeParticles(Node? template, Node at) => PlayEffect(template, at, DeathEffect);

    public void SetStrikeParticles(GameItem gameItem) => SetStrikeParticles(gameItem.GetType().Name, gameItem.Node);

    public void SetStrikeParticles(GameItem gameItem, Node? strike, Node? sparkle)
    {
        SetStrikeParticles(strike, gameItem.Node);
        SetStrikeParticles(sparkle, gameItem.Node);
    }

    void PlayEffect(string particlesName, Node at, string loggedAs)
    {
        // An empty name means no effect and is skipped quietly, while an unknown one is logged as
        // an error.
        if (particlesName.Length == 0)
            return;

        if (ParticleManager.GetParticlesForType(particlesName) is { } template)
            PlayEffect(template, at, loggedAs);
        else
            Log.Error("PARTICLES NOT FOUND - " + particlesName);
    }

    void PlayEffect(Node? template, Node at, string loggedAs)
    {
        if (template is null)
            return;

        var effect = Scene.Copy(template, at.Position, at.Rotation);
        LogInstantiation($"{loggedAs} {template.Name}");
        // A copy without a particle system plays nothing, yet is still destroyed after
        // EffectLifespan.
        effect.Get<ParticleSystem>()?.Play();
        effect.Destroy(EffectLifespan);
    }
}
