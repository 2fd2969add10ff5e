namespace Halcorn.Services;

/// <summary>Leads the player out of the game, to a web page.</summary>
public interface ILinks
{
    /// <summary>Opens an http or https address. An unset one does nothing; any other is refused.</summary>
    void Open(string? address);

    /// <summary>Opens the page where the game can be rated, if one is set.</summary>
    void RequestReview();
}
