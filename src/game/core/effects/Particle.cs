/*
 * Takes a rise in the live particle count between two updates as a burst, and does nothing without
 * a particle system.
 */
namespace Tumblefen.Core;

/// <summary>Sounds whenever its particle system bursts, at most once a second.</summary>
public sealed class Particle : Component
{
    const float SoundInterval = 1;

    public string fxName = "firework_explode_and_crackle";

    ParticleSystem? PS;
    int count;
    float timer;

    protected override void OnStart() => PS = Node.Get<ParticleSystem>();

    protected override void OnUpdate()
    {
        if (!PS.Exists())
            return;

        timer -= Clock.Delta;
        if (PS.LiveCount > count && timer <= 0)
        {
            GameManager.Instance.AudioManager.PlaySoundEffect(fxName);
            timer = SoundInterval;
        }

        // Stored even when no sound was played, so a rise within the interval is dropped, not
        // sounded late.
        count = PS.LiveCount;
    }
}
