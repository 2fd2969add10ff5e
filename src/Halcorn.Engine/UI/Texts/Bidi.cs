using System.Text;

namespace Halcorn.Engine.UI;

/// <summary>A stretch of a line that is written in one direction. Odd levels run from the right.</summary>
public readonly record struct BidiRun(int Start, int Length, int Level)
{
    public bool IsRightToLeft => (Level & 1) == 1;
}

/// <summary>
/// Puts a line of mixed scripts in the order in which it is seen, by the implicit rules of the Unicode bidirectional
/// algorithm. The interface is written in a language that runs from the left, so every line starts at level 0, as the
/// algorithm lets a higher-level protocol choose; explicit embeddings are ignored, like the other invisible controls.
/// </summary>
public static class Bidi
{
    /// <summary>Below the first block of a script written from the right, every letter runs from the left.</summary>
    private const char FirstRightToLeftLetter = '\u0590';

    /// <summary>The line's runs in the order in which they are seen, from left to right.</summary>
    public static List<BidiRun> VisualRuns(ReadOnlySpan<char> line)
    {
        if (!line.ContainsAnyInRange(FirstRightToLeftLetter, char.MaxValue) || !HasRightToLeft(line))
            return line.IsEmpty ? [] : [new BidiRun(0, line.Length, 0)];

        var classes = Classify(line);
        var levels = Resolve(classes);
        ResetSpacesAtEnds(classes, levels);
        return Reorder(RunsOf(levels));
    }

    private static bool HasRightToLeft(ReadOnlySpan<char> line)
    {
        foreach (var letter in line.EnumerateRunes())
        {
            if (BidiClasses.Of(letter) is BidiClass.RightToLeft or BidiClass.ArabicLetter or BidiClass.ArabicNumber)
                return true;
        }

        return false;
    }

    /// <summary>Both halves of a surrogate pair take the class of the letter that they make.</summary>
    private static BidiClass[] Classify(ReadOnlySpan<char> line)
    {
        var classes = new BidiClass[line.Length];
        var at = 0;
        foreach (var letter in line.EnumerateRunes())
        {
            classes.AsSpan(at, letter.Utf16SequenceLength).Fill(BidiClasses.Of(letter));
            at += letter.Utf16SequenceLength;
        }

        return classes;
    }

    /// <summary>The weak, neutral and implicit rules, run over the letters that are not boundary neutrals.</summary>
    private static int[] Resolve(BidiClass[] classes)
    {
        var kept = Enumerable.Range(0, classes.Length).Where(i => classes[i] != BidiClass.BoundaryNeutral).ToArray();
        var types = kept.Select(i => classes[i]).ToArray();
        ResolveWeakTypes(types);
        ResolveNeutrals(types);

        var levels = new int[classes.Length];
        for (var k = 0; k < kept.Length; k++)
            levels[kept[k]] = types[k] switch { BidiClass.RightToLeft => 1, BidiClass.LeftToRight => 0, _ => 2 };

        // A control that was left out takes the level of the letter before it, so that it splits no run.
        for (var i = 1; i < classes.Length; i++)
        {
            if (classes[i] == BidiClass.BoundaryNeutral)
                levels[i] = levels[i - 1];
        }

        return levels;
    }

    private static void ResolveWeakTypes(BidiClass[] types)
    {
        var strong = BidiClass.LeftToRight;
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] == BidiClass.NonspacingMark)
                types[i] = i == 0 ? BidiClass.LeftToRight : types[i - 1];
            if (types[i] is BidiClass.LeftToRight or BidiClass.RightToLeft or BidiClass.ArabicLetter)
                strong = types[i];
            else if (types[i] == BidiClass.EuropeanNumber && strong == BidiClass.ArabicLetter)
                types[i] = BidiClass.ArabicNumber;
        }

        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] == BidiClass.ArabicLetter)
                types[i] = BidiClass.RightToLeft;
        }

        JoinSeparatedNumbers(types);
        ExtendNumbersOverTerminators(types);
        strong = BidiClass.LeftToRight;
        for (var i = 0; i < types.Length; i++)
        {
            if (types[i] is BidiClass.EuropeanSeparator or BidiClass.EuropeanTerminator or BidiClass.CommonSeparator)
                types[i] = BidiClass.OtherNeutral;
            if (types[i] is BidiClass.LeftToRight or BidiClass.RightToLeft)
                strong = types[i];
            else if (types[i] == BidiClass.EuropeanNumber && strong == BidiClass.LeftToRight)
                types[i] = BidiClass.LeftToRight;
        }
    }

    /// <summary>"1+2" and "1,5" read as one number; a single separator between two numbers of a kind takes their kind.</summary>
    private static void JoinSeparatedNumbers(BidiClass[] types)
    {
        for (var i = 1; i < types.Length - 1; i++)
        {
            var (before, after) = (types[i - 1], types[i + 1]);
            if (before != after) continue;
            if (types[i] == BidiClass.EuropeanSeparator && before == BidiClass.EuropeanNumber)
                types[i] = BidiClass.EuropeanNumber;
            else if (types[i] == BidiClass.CommonSeparator && before is BidiClass.EuropeanNumber or BidiClass.ArabicNumber)
                types[i] = before;
        }
    }

    /// <summary>"#12" and "30%" keep their signs beside their digits.</summary>
    private static void ExtendNumbersOverTerminators(BidiClass[] types)
    {
        for (var start = 0; start < types.Length; start++)
        {
            if (types[start] != BidiClass.EuropeanTerminator) continue;
            var end = start;
            while (end < types.Length && types[end] == BidiClass.EuropeanTerminator) end++;
            var touchesNumber = (start > 0 && types[start - 1] == BidiClass.EuropeanNumber)
                || (end < types.Length && types[end] == BidiClass.EuropeanNumber);
            if (touchesNumber)
                types.AsSpan(start, end - start).Fill(BidiClass.EuropeanNumber);
            start = end - 1;
        }
    }

    /// <summary>Spaces and signs between two stretches of one direction go that way; elsewhere they follow the line's.</summary>
    private static void ResolveNeutrals(BidiClass[] types)
    {
        for (var start = 0; start < types.Length; start++)
        {
            if (!IsNeutral(types[start])) continue;
            var end = start;
            while (end < types.Length && IsNeutral(types[end])) end++;
            var before = start == 0 ? BidiClass.LeftToRight : StrongSide(types[start - 1]);
            var after = end == types.Length ? BidiClass.LeftToRight : StrongSide(types[end]);
            types.AsSpan(start, end - start).Fill(before == after ? before : BidiClass.LeftToRight);
            start = end - 1;
        }
    }

    private static bool IsNeutral(BidiClass type) => type is BidiClass.OtherNeutral or BidiClass.WhiteSpace
        or BidiClass.SegmentSeparator or BidiClass.ParagraphSeparator;

    /// <summary>Numbers count as written from the right when they settle the direction of the neutrals beside them.</summary>
    private static BidiClass StrongSide(BidiClass type) => type == BidiClass.LeftToRight ? type : BidiClass.RightToLeft;

    /// <summary>Tabs, line ends and the spaces before them, or at the end of the line, return to the line's own level.</summary>
    private static void ResetSpacesAtEnds(BidiClass[] classes, int[] levels)
    {
        var trailing = true;
        for (var i = classes.Length - 1; i >= 0; i--)
        {
            if (classes[i] is BidiClass.SegmentSeparator or BidiClass.ParagraphSeparator)
                (levels[i], trailing) = (0, true);
            else if (trailing && classes[i] is BidiClass.WhiteSpace or BidiClass.BoundaryNeutral)
                levels[i] = 0;
            else
                trailing = false;
        }
    }

    private static List<BidiRun> RunsOf(int[] levels)
    {
        var runs = new List<BidiRun>();
        for (var start = 0; start < levels.Length;)
        {
            var end = start;
            while (end < levels.Length && levels[end] == levels[start]) end++;
            runs.Add(new BidiRun(start, end - start, levels[start]));
            start = end;
        }

        return runs;
    }

    /// <summary>From the highest level down to 1, the lowest odd one above the line's, each stretch at that level or above is turned round.</summary>
    private static List<BidiRun> Reorder(List<BidiRun> runs)
    {
        for (var level = runs.Max(run => run.Level); level >= 1; level--)
        {
            for (var start = 0; start < runs.Count; start++)
            {
                if (runs[start].Level < level) continue;
                var end = start;
                while (end < runs.Count && runs[end].Level >= level) end++;
                runs.Reverse(start, end - start);
                start = end;
            }
        }

        return runs;
    }
}
