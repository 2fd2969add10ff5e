namespace Keldane;

/// <summary>A record of the remote configuration, and the check that holds its numbers to what the game can use.</summary>
public sealed record RemoteRecord<T>(T Value, RemoteNumbers Check);
