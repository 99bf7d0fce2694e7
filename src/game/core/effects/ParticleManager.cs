namespace Tumblefen.Core;

/// <summary>Finds particle effects by name.</summary>
public sealed class ParticleManager : DontDestroy
{
    /// <summary>Where the effects lie, each named by its path below it.</summary>
    public const string Folder = "Particles/";

    public Node? GetParticlesForType(string particlesName) =>
        TemplateCache.Get(Folder + particlesName, "GetParticlesForType " + particlesName);
}
