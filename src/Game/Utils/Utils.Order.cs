/*
 * Sorts items by the number in their names, so that "item2" comes before "item10". Each method
 * gets its sort key from NumberIn.
 */
using System.Globalization;
using System.Text.RegularExpressions;

public static partial class Utils
{
    [GeneratedRegex(@"\d+")]
    private static partial Regex numberRegex { get; }

    /// <summary>Stable; names without a number come first.</summary>
    public static IEnumerable<T> OrderByNumberInName<T>(this IEnumerable<T> source, Func<T, string?> nameSelector) =>
        source.OrderBy(item => NumberIn(nameSelector(item)));

    public static IEnumerable<T> OrderByNumberInNameDescending<T>(this IEnumerable<T> source, Func<T, string?> nameSelector) =>
        source.OrderByDescending(item => NumberIn(nameSelector(item)));

    public static IEnumerable<T> OrderByNumericName<T>(this IEnumerable<T> source)
        where T : Asset => source.OrderByNumberInName(asset => asset.Name);

    /// <summary>
    /// Reads the first run of digits: "a2b10" gives 2. A null name counts as having no number and,
    /// in descending order, comes last. A number too big for an int throws.
    /// </summary>
    private static int NumberIn(string? name) =>
        numberRegex.Match(name ?? "") is { Success: true } digits
            ? int.Parse(digits.ValueSpan, CultureInfo.InvariantCulture)
            : int.MinValue;
}
