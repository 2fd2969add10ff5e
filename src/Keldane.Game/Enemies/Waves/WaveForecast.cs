namespace Keldane.Enemies;

/// <summary>A wave to come, the number that the player knows it by, and how far the waves will have raised its enemies' health.</summary>
public readonly record struct WaveForecast(int Number, Wave Wave, HealthStep Step);
