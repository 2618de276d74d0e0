/// <summary>
/// What a screen must offer: being shown and hidden, without arguments.
/// </summary>
public interface IScreen
{
    void Show();

    void Hide();
}
