namespace QuorinSDK;

/// <param name="Revenue">In US dollars.</param>
public sealed record AdImpressionData(string? AdNetwork, string? AdUnit, string? InstanceName, string? AdFormat, double? Revenue);
