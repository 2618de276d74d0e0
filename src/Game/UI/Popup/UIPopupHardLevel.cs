/// <summary>
/// A popup with no behaviour beyond BasePopup, told apart only by its type.
/// </summary>
public sealed class UIPopupHardLevel : BasePopup;
