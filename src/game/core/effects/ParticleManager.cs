namespace Tumblefen.Core;

/// <summary>Finds particle effects by name.</summary>
public sealed class ParticleManager : DontDestroy
{
    public Node? GetParticlesForType(string particlesName) =>
        TemplateCache.Get("Particles/" + particlesName, "GetParticlesForType " + particlesName);
}
