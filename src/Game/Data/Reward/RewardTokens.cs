using System.Globalization;

/// <summary>The parts of one reward text. A token that is missing or unreadable is zero.</summary>
internal readonly struct RewardTokens(string text)
{
    private readonly string[] tokens = text.Split('_');

    public static string Join(params object[] tokens) =>
        string.Join('_', tokens.Select(token => Convert.ToString(token, CultureInfo.InvariantCulture)));

    public bool TryMember<T>(int index, out T member)
        where T : struct, Enum => Enum.TryParse(tokens.ElementAtOrDefault(index), out member);

    public T Member<T>(int index)
        where T : struct, Enum => TryMember(index, out T member) ? member : default;

    public int Number(int index) =>
        int.TryParse(tokens.ElementAtOrDefault(index), CultureInfo.InvariantCulture, out int n) ? n : 0;
}
