/*
 * Keeps one timer going round: when it finishes, a random rod is flashed with thunder and a new
 * random wait begins. The chosen rod then times its own flashes.
 */
using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>Strikes one of its rods, chosen at random, every few seconds.</summary>
public sealed class Lightning : Obsticle
{
    public List<LightningRod> Rods = [];
    public string SoundThunder = "";
    public float DelayBetweenBoltsLower = 3;
    public float DelayBetweenBoltsUpper = 8;

    readonly Timer flashRodTimer = new();

    protected override void OnStart()
    {
        base.OnStart();
        foreach (LightningRod rod in Rods)
            rod.SetCollidersOn(false);

        flashRodTimer.TimerFinished += () => ShowNextRod(isFirstTime: false);
        // This first call only starts the wait, so no bolt strikes at once.
        ShowNextRod(isFirstTime: true);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        flashRodTimer.Update(Clock.Delta);
    }

    void ShowNextRod(bool isFirstTime)
    {
        // With no rods there is no thunder, but the timer still restarts.
        if (!isFirstTime && Rods.Count > 0)
        {
            PlaySoundEffect(SoundThunder);
            Rods[Random.Below(Rods.Count)].StartFlash();
        }

        flashRodTimer.StartTimer(Random.Range(DelayBetweenBoltsLower, DelayBetweenBoltsUpper), 1);
    }
}
