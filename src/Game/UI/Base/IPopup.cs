/// <summary>
/// What a popup must offer: opening with an optional untyped argument, and closing.
/// </summary>
public interface IPopup
{
    void Open(object? obj);

    void Close();
}
