/// <summary>A drop target. Its widget must catch pointers; its owner decides what a drop does.</summary>
public sealed class UISlot : Behaviour, IDropHandler
{
    public bool CanDrop;
    public Action<SceneObject>? OnDropped;

    public void OnDrop(Pointer pointer)
    {
        if (CanDrop && pointer.Dragged is { } dragged)
            OnDropped?.Invoke(dragged);
    }
}
