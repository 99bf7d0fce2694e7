using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>Sits on a child of a bale's body, and tells the level while the bale is moving.</summary>
public sealed class HayBale : Box3D
{
    const float MovingSpeed = 0.5f;

    public string SoundImpactName = StrawBurst.Sound;

    /// <summary>It is moving in this frame.</summary>
    public bool isActive { get; private set; }

    /// <summary>It has moved at some time.</summary>
    public bool hit { get; private set; }

    /// <summary>A bale is heard only the first time that it moves.</summary>
    public void PlayImpactSound()
    {
        if (!hit)
            GameManager.Instance.PlayBang(SoundImpactName);
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        isActive = Node.Parent?.Get<Body>()?.Speed > MovingSpeed;
        if (!isActive)
            return;

        PlayImpactSound();
        hit = true;
    }
}
