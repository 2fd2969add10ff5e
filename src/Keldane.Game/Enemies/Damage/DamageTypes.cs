namespace Keldane.Enemies;

/// <summary>The element of a hit. <see cref="Any"/> marks a buff or resistance that is tied to no element.</summary>
public enum DamageTypes { Physical, Fire, Frost, Chaos, Lightning, Any }
