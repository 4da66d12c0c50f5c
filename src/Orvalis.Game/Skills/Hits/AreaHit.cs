/*
 * Collects the colliders in a circle into one shared buffer, then passes the already rolled damage
 * to each monster found.
 */
namespace Velkaro;

/// <summary>Hits every monster in a circle, however many there are.</summary>
internal static class AreaHit
{
    private static Collider?[] s_overlapBuffer = new Collider?[128];

    public static void Deliver(Vector2 center, float radius, int mask, in SkillValue skill, int damage, bool critical)
    {
        int count;
        // A full buffer may have cut hits off, so 128 results repeat the query with 256 places.
        while ((count = Physics.OverlapCircle(center, radius, s_overlapBuffer, mask)) == s_overlapBuffer.Length)
        {
            s_overlapBuffer = new Collider?[count * 2];
        }

        foreach (ref var collider in s_overlapBuffer.AsSpan(0, count))
        {
            EnemyColliderLookup.Get(collider)?.TakeDamage(skill, damage, critical);
            collider = null;
        }
    }
}
