namespace Tumblefen.Objects;

/// <summary>The flat leaf, which fades away where it lands.</summary>
public sealed class GrapeLeaf : FallingLeaf
{
    const float FadeTime = 2;

    protected override void OnUpdate()
    {
        if (!IsHit)
            return;

        Alpha -= Clock.Delta / FadeTime;
        if (Alpha == 0)
            DestroyMe();
    }
}
