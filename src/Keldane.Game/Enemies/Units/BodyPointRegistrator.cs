namespace Keldane.Enemies;

/// <summary>Marks a point of an enemy's model that things are placed by.</summary>
public sealed class BodyPointRegistrator : Component;
