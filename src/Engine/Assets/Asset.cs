using System.Text.Json.Serialization;

namespace Scuffle.Engine;

/// <summary>Something loaded from content. In a config file, a field of such a type holds the asset's path.</summary>
public abstract class Asset
{
    /// <summary>The last part of its path.</summary>
    [JsonIgnore]
    public string Name { get; set; } = "";

    public override string ToString() => Name;
}
