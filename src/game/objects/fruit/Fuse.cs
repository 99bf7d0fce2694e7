namespace Tumblefen.Objects;

/// <summary>The short wait between a fruit's fatal contact and its end.</summary>
sealed class Fuse
{
    float secondsLeft;

    public bool IsLit => secondsLeft > 0;

    public void Light(float seconds) => secondsLeft = seconds;

    /// <summary>Lights the fuse unless it is burning already.</summary>
    public void LightOnce(float seconds)
    {
        if (!IsLit)
            Light(seconds);
    }

    /// <summary>Burns a lit fuse down; true in the one call in which it runs out.</summary>
    public bool BurnsOut(float deltaTime)
    {
        if (!IsLit)
            return false;

        secondsLeft -= deltaTime;
        return !IsLit;
    }
}
