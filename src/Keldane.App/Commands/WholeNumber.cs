using System.CommandLine.Parsing;
using System.Globalization;

namespace Keldane.App;

/// <summary>
/// Reads an option that takes a whole number, and refuses anything else in words: the parser's own message names a .NET type,
/// which tells a player nothing.
/// </summary>
internal static class WholeNumber
{
    public static Func<ArgumentResult, int> AtLeast(int smallest) => result => Parse(result, smallest);

    public static Func<ArgumentResult, int?> AtLeastOrNone(int smallest) => result => Parse(result, smallest);

    private static int Parse(ArgumentResult result, int smallest)
    {
        var text = result.Tokens is [var token] ? token.Value : "";
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number) && number >= smallest)
        {
            return number;
        }

        var name = (result.Parent as OptionResult)?.Option.Name ?? "This option";
        var range = smallest == int.MinValue ? "" : $" of {smallest} or more";
        result.AddError($"{name} needs a whole number{range}, not \"{text}\".");
        return default;
    }
}
