namespace TinCan.Engine.Collision;

/// <summary>Where a ray first met a collider: 0 along it when it started inside.</summary>
public readonly record struct RayHit(Collider Collider, float Distance, Vector2 Point);
