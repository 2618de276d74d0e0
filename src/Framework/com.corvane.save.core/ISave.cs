namespace com.corvane.save.core;

/// <summary>A place that holds texts by key.</summary>
public interface ISave
{
    string Path { get; set; }

    void Save(string key, string data);

    /// <summary>Empty when nothing is stored.</summary>
    string Load(string key);

    void Delete(string key);

    void DeleteAll();

    bool Exists(string key);
}
