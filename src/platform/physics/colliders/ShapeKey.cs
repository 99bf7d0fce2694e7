namespace Tumblefen.Platform.Physics;

/// <summary>All that a collider's shape depends on, in a form that is cheap to compare at every step.</summary>
readonly record struct ShapeKey(Vector2 Centre = default, Vector2 Size = default, Vector2[]? Points = null);
