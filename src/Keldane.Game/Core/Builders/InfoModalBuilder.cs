/*
 * Collects the title, message and warning flag of an info modal; left unset, the texts stay null
 * and the modal is no warning.
 */
namespace Keldane;

public sealed class InfoModalBuilder : RecordBuilder<InfoModalBuilder, InfoView.InfoViewData>
{
    private string? _title;
    private string? _message;
    private bool _isWarning;

    public InfoModalBuilder WithTitle(string? title) => Set(out _title, title);

    public InfoModalBuilder WithMessage(string? message) => Set(out _message, message);

    public InfoModalBuilder IsWarning(bool warning) => Set(out _isWarning, warning);

    public override InfoView.InfoViewData Build() => new() { Title = _title, Message = _message, IsWarning = _isWarning };
}
