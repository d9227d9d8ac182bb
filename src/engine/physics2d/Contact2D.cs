namespace Wallop.Engine;

/// <summary>Two flat colliders touching, as one of them sees it.</summary>
public readonly record struct Contact2D(Collider2D Own, Collider2D Other, Vector2 Point);
