public interface IDataSave
{
    string Key { get; set; }

    int SaveVersion { get; set; }

    /// <summary>Sets what a new player starts with.</summary>
    void Init();

    /// <summary>True when the record was stepped to the current version and should be written.</summary>
    bool Migrate();

    /// <summary>Repairs the record once it is loaded. Stored text may have put null in any member.</summary>
    void Fix();

    void Save();

    void Clear();
}
