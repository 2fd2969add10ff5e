namespace Halcorn.Services;

/// <summary>Ends a request with an error, undoing whatever it has changed.</summary>
internal sealed class BackendRefusal(BackendErrorCode code, string message) : Exception(message)
{
    public BackendError Error { get; } = new(code, message);
}
