using System.Globalization;
using System.Text;

namespace Boxwick.Engine.Text;

/// <summary>
/// Puts a right-to-left line into the order a left-to-right drawing shows it: the right-to-left runs turn round, while numbers and
/// left-to-right words keep their own reading order; spaces and marks between two left-to-right words stay with them, any other
/// goes the line's way, and brackets in a turned run face the other way. A letter keeps its accents, and each line stands alone.
/// </summary>
public static class DisplayOrder
{
    private enum Class
    {
        RightToLeft,
        LeftToRight,
        Number,
        Other,
    }

    public static string RightToLeft(string text) => string.Join('\n', text.Split('\n').Select(Line));

    private static string Line(string line)
    {
        var parts = new List<string>();
        var elements = StringInfo.GetTextElementEnumerator(line);
        while (elements.MoveNext())
            parts.Add(elements.GetTextElement());
        var classes = parts.Select(part => ClassOf(part)).ToArray();
        // A single separator between two digits belongs to the number, as in 3.5 or 1,000.
        for (var i = 1; i < parts.Count - 1; i++)
        {
            if (classes[i] == Class.Other && parts[i] is "." or "," or ":" or "/" && classes[i - 1] == Class.Number && classes[i + 1] == Class.Number)
                classes[i] = Class.Number;
        }
        // Right to left is level 1, and numbers and left-to-right words are level 2. Around the others numbers count as right to left.
        var turned = new bool[parts.Count];
        for (var i = 0; i < parts.Count; i++)
            turned[i] = classes[i] == Class.RightToLeft || (classes[i] == Class.Other && !(Strong(classes, i, -1) && Strong(classes, i, +1)));
        // Turning the whole line, then each run that is not turned back again, leaves those runs in reading order.
        var shown = new List<string>(parts.Count);
        for (var end = parts.Count; end > 0;)
        {
            var start = end - 1;
            if (turned[start])
            {
                shown.Add(Mirror(parts[start]));
                end = start;
                continue;
            }
            while (start > 0 && !turned[start - 1])
                start--;
            shown.AddRange(parts[start..end]);
            end = start;
        }
        return string.Concat(shown);
    }

    /// <summary>Whether the nearest letter or number that way is a left-to-right letter; the line's ends count as right to left.</summary>
    private static bool Strong(Class[] classes, int from, int step)
    {
        for (var i = from + step; i >= 0 && i < classes.Length; i += step)
        {
            if (classes[i] != Class.Other)
                return classes[i] == Class.LeftToRight;
        }
        return false;
    }

    private static Class ClassOf(string part)
    {
        var rune = Rune.GetRuneAt(part, 0);
        if (Rune.IsDigit(rune))
            return Class.Number;
        if (IsRightToLeft(rune.Value))
            return Rune.IsLetter(rune) ? Class.RightToLeft : Class.Other;
        return Rune.IsLetter(rune) ? Class.LeftToRight : Class.Other;
    }

    // Hebrew, Arabic, Syriac, Thaana, N'Ko and their presentation forms.
    private static bool IsRightToLeft(int code) =>
        code is (>= 0x0590 and <= 0x08FF) or (>= 0xFB1D and <= 0xFDFF) or (>= 0xFE70 and <= 0xFEFF);

    private static string Mirror(string part) => part switch
    {
        "(" => ")",
        ")" => "(",
        "[" => "]",
        "]" => "[",
        "{" => "}",
        "}" => "{",
        "<" => ">",
        ">" => "<",
        "«" => "»",
        "»" => "«",
        _ => part,
    };
}
