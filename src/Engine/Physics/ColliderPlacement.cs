using System.Numerics;

namespace Engine.Physics;

/// <summary>Where a collider's shape sits in its host body's space: centre, angle (radians) and the node's scale.</summary>
internal readonly record struct ColliderPlacement(Vector2 Center, float Angle, Vector2 Scale);
