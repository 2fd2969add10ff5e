namespace Keldane.Enemies;

/// <summary>The live enemies in the order of their spawning. An enemy is found in it, and taken off it, without a search.</summary>
public sealed class EnemyRoster : SlotList<BaseAI>;
