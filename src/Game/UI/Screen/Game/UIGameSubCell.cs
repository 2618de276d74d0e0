/// <summary>Holds a guy's place in the list while he is dragged out of it.</summary>
public sealed class UIGameSubCell : Widget
{
    public required UIGameSubItem item;
}
