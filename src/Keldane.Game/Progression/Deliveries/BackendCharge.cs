namespace Keldane.Progression;

/// <summary>One thing that the account gives up for a delivery, named by a receipt so that asking twice takes it once.</summary>
/// <param name="Target">A currency's code, a script's name or a container's instance.</param>
public sealed record BackendCharge(BackendChargeKind Kind, string Target, int Amount, string Receipt);

public enum BackendChargeKind { Currency, Script, Container }
