namespace Tumblefen.Objects;

/// <summary>Squirts at random intervals. Its clips raise the jet, and the jet's collider with it.</summary>
public sealed class Sprinkler : Obsticle
{
    public string SoundSquirtName = "";

    /// <summary>The animators that each squirt starts again.</summary>
    public Animator[] Sprinkers = [];

    /// <summary>Seconds to the next squirt.</summary>
    public float animationStartTime;

    public float animationStartTimeMin = 0.75f;
    public float animationStartTimeMax = 2;

    public void playAnimation()
    {
        PlaySoundEffect(SoundSquirtName);
        animationStartTime = Random.Range(animationStartTimeMin, animationStartTimeMax);
        Node.Get<SpriteAnimator>()?.Play();
        foreach (var animator in Sprinkers)
            animator.Play();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        animationStartTime -= Clock.Delta;
        if (animationStartTime <= 0)
            playAnimation();
    }
}
