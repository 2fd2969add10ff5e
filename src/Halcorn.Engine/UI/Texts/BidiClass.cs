namespace Halcorn.Engine.UI;

/// <summary>How a letter pulls the order of the text around it, in the classes of the Unicode bidirectional algorithm.</summary>
/// <remarks>
/// Embeddings, overrides and isolates are not among them: they count as <see cref="BoundaryNeutral"/>, so a name that
/// carries one cannot turn the rest of a line round.
/// </remarks>
internal enum BidiClass
{
    LeftToRight,
    RightToLeft,
    ArabicLetter,
    EuropeanNumber,
    EuropeanSeparator,
    EuropeanTerminator,
    ArabicNumber,
    CommonSeparator,
    NonspacingMark,
    BoundaryNeutral,
    ParagraphSeparator,
    SegmentSeparator,
    WhiteSpace,
    OtherNeutral,
}
