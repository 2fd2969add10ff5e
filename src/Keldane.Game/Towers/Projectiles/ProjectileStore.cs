/*
 * Holds the projectile schemas in one list, empty unless an initializer fills it.
 */
namespace Keldane.Towers;

/// <summary>Every projectile design.</summary>
public sealed class ProjectileStore
{
    public List<ProjectileSchema> projectileSchemas { get; init; } = [];
}
