namespace Tumblefen.Objects;

/// <summary>Scales its sprite to more than twice the screen, so that it covers it even from a corner.</summary>
public sealed class SpriteFillScreen : Component
{
    // The screen keeps the size it had at launch, so the scale is worked out when the sprite starts and each time it
    // is shown again; coming into a camera's view needs no call of its own.
    protected override void OnActivate() => ResetSize();

    protected override void OnStart() => ResetSize();

    void ResetSize() =>
        Node.LocalScale = new Vector3(2 * Engine.Camera.Extents / Node.Require<Sprite>().Extent + Vector2.One, 1);
}
