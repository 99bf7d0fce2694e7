namespace Tumblefen.Objects;

/// <summary>The flat banana, which lasts until it lands or comes to rest.</summary>
public sealed class Banana : BoomerangFruit
{
    protected override void OnUpdate()
    {
        base.OnUpdate();
        Curve();
    }
}
