namespace Quillamon.Platform.Physics;

/// <summary>Finds the nearest collider along a line, triggers included. A ray that starts inside one hits it at distance 0.</summary>
public static class Rays
{
    /// <summary>The layer that rays pass through unless their mask names it.</summary>
    public const int IgnoredLayer = 2;

    public static LayerMask DefaultMask => LayerMask.All.Without(IgnoredLayer);

    public static RayHit? Cast(Vector2 origin, Vector2 direction, float length) => Cast(origin, direction, length, DefaultMask);

    /// <summary>The direction may have any length.</summary>
    public static RayHit? Cast(Vector2 origin, Vector2 direction, float length, LayerMask mask, bool hitTriggers = true)
    {
        if (direction == Vector2.Zero)
            return null;
        World.Refresh();
        direction = Vector2.Normalize(direction);
        RayHit? nearest = null;
        foreach (var proxy in World.Colliders)
        {
            var end = origin + direction * length;
            if (!proxy.Reaches(Vector2.Min(origin, end), Vector2.Max(origin, end))
                || !mask.Contains(proxy.Collider.Node.Layer)
                || (proxy.Collider.IsTrigger && !hitTriggers))
                continue;
            if (proxy.Contains(origin))
                return new RayHit(proxy.Collider, origin, -direction, 0);
            if (proxy.Cast(origin, direction, length) is { } hit)
                (nearest, length) = (hit, hit.Distance);
        }
        return nearest;
    }
}
