/// <summary>Lets an item be pulled out of a scrolling list, while a drag along the list still scrolls it.</summary>
public sealed class UIItemDrag : Behaviour, IDragHandler
{
    /// <summary>The item's parent while it travels.</summary>
    public SceneObject? holder;
    public float scrollPriorityRatio = 1.1f;
    public bool CanDrag;

    private SceneObject? originalParent;
    private Sorting? originalSorting;
    private ScrollView? parentScrollRect;
    /// <summary>
    /// Decided once in OnBeginDrag and kept until the drag ends, so that one gesture never changes
    /// between scrolling and carrying.
    /// </summary>
    private bool routeDragToScrollRect;
    private bool isItemDragging;

    public void SetHolder(SceneObject holder) => this.holder = holder;

    public void BlocksRaycast(bool blocked) => Widget.BlocksPointer = blocked;

    public void OnPotentialDrag(Pointer pointer)
    {
        routeDragToScrollRect = false;
        parentScrollRect = Object.GetInParents<ScrollView>();
        // The list hears of every press, since it is not yet known whether it will get the drag.
        parentScrollRect?.OnPotentialDrag(pointer);
    }

    public void OnBeginDrag(Pointer pointer)
    {
        routeDragToScrollRect = ShouldRouteToScrollRect(pointer);
        if (routeDragToScrollRect)
            parentScrollRect?.OnBeginDrag(pointer);
        else if (CanDrag && holder is not null)
            PickUp(holder, pointer.Position);
    }

    public void OnDrag(Pointer pointer)
    {
        if (routeDragToScrollRect)
            parentScrollRect?.OnDrag(pointer);
        else if (CanDrag && isItemDragging)
            Object.Position = pointer.Position;
    }

    public void OnEndDrag(Pointer pointer)
    {
        // CanDrag is not asked here: an item already picked up must be put down even if dragging
        // was forbidden on the way.
        if (routeDragToScrollRect)
            parentScrollRect?.OnEndDrag(pointer);
        else if (isItemDragging)
            PutDown();
        routeDragToScrollRect = false;
    }

    private bool ShouldRouteToScrollRect(Pointer pointer)
    {
        // Without a list around it there is nothing to scroll, so the drag is left to the item.
        if (parentScrollRect is null)
            return false;

        var travel = Vector2.Abs(pointer.Position - pointer.PressPosition);
        var (along, across) = parentScrollRect.IsHorizontal ? (travel.X, travel.Y) : (travel.Y, travel.X);
        // At a ratio of 1.1, moving 12 along and 10 across scrolls, as 12 is more than 11, while
        // 10 and 10 picks the item up. An item that may not be dragged passes every drag to the
        // list.
        return !CanDrag || along > scrollPriorityRatio * across;
    }

    private void PickUp(SceneObject carrier, Vector2 position)
    {
        (originalParent, originalSorting, isItemDragging) = (Object.Parent, Object.Sorting, true);
        Object.SetParent(carrier);
        (Object.Sorting, Object.Position) = (UISorting.Dragged, position);
        // The item now lies under the pointer, so it must let the pointer through for a slot
        // beneath to receive the drop.
        BlocksRaycast(false);
        Log.Info("Begin drag");
    }

    private void PutDown()
    {
        (Object.Sorting, isItemDragging) = (originalSorting, false);
        BlocksRaycast(true);

        // A slot that keeps the item has moved it away by now.
        if (Object.Parent == holder && originalParent is not null)
        {
            Object.SetParent(originalParent);
            // The item returns to its parent's origin, not to the place where it was picked up.
            Object.LocalPosition = Vector2.Zero;
        }
    }
}
