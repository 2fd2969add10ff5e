namespace Keldane.Content;

/// <summary>A text map is not sound. Lines and columns count from 1, as in an editor.</summary>
public sealed class MapFormatException(string file, int line, int column, string fault)
    : AssetException($"{file}:{line}:{column}: {fault}");
