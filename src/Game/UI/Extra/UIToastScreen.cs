/// <summary>
/// Spawns a pooled toast under the holder for each message.
/// </summary>
public sealed class UIToastScreen : BaseScreen
{
    public required Layout<UIToastItem> item;
    public required SceneObject holder;

    public void ShowToast(string message) => item.Pool.Spawn(holder).ShowMessage(message);
}
