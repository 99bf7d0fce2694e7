using Tumblefen.Core;

namespace Tumblefen.Objects;

/// <summary>Wooden debris, which goes as soon as it lies still. The level waits until none is left.</summary>
public sealed class Plank3D : Piece
{
    const float RestTime = 0.1f;

    protected override void OnStart()
    {
        TOTAL_REST_TIME = RestTime;
        AllowFloorRest = true;
    }
}
