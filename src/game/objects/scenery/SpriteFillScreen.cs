namespace Tumblefen.Objects;

/// <summary>Scales its sprite to more than twice the screen, so that it covers it even from a corner.</summary>
public sealed class SpriteFillScreen : Component
{
    protected override void OnActivate() => ResetSize();

    protected override void OnStart() => ResetSize();

    void ResetSize() =>
        Node.LocalScale = new Vector3(2 * Engine.Camera.Extents / Node.Require<Sprite>().Extent + Vector2.One, 1);
}
