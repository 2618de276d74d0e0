namespace Scuffle.Engine;

/// <summary>An asset that is one JSON file. Its public fields are the file's members; any other member is an error.</summary>
public abstract class ConfigAsset : Asset
{
    /// <summary>Runs once the file has been read.</summary>
    protected internal virtual void OnValidate() { }
}
