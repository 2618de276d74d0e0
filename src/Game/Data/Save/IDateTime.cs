/// <summary>
/// Gives a stored record a hook for a new day; BaseDataSave implements it as an empty virtual
/// method.
/// </summary>
public interface IDateTime
{
    void NewDay();
}
