/// <summary>
/// Builds a popup from two separate frames, one for entering a code and one holding the tools, and
/// gives both to the popup object as passObj and frame. Build creates the popup and its fields
/// first, because AddCodeEntry and AddTools read those fields and bind buttons to the popup's own
/// methods. Each frame has its own close button, and both buttons go to Theme.Popup at the end.
/// </summary>
internal static class CheatPopup
{
    private const string Title = "Toolbox";
    private const float FieldWidth = 480;

    public static UIPopupToolCheat Build()
    {
        var popup = new UIPopupToolCheat
        {
            config = Assets.Load<CheatConfig>(CheatConfig.Path),
            passObj = Theme.PopupFrame(Title, Swatch.Purple, 820, 740),
            frame = Theme.PopupFrame(Title, Swatch.Purple, 920, 1060),
            passInputField = Theme.TextField("Access code", 640, secret: true),
            levelInputField = Theme.TextField("Level number", FieldWidth),
            unitToolCheat = new UIToolCheatUnit { dropdown = Dropdown() },
            relicToolCheat = new UIToolCheatRelic { dropdown = Dropdown() },
        };
        AddCodeEntry(popup);
        AddTools(popup);
        var content = new Widget("Content").With(
            popup.passObj.With(Theme.CloseButton().Keep(out var leaveCode)),
            popup.frame.With(Theme.CloseButton().Keep(out var leaveTools)));
        return Theme.Popup(popup, content, leaveCode, leaveTools);
    }

    /// <summary>
    /// The field's Submitted event and the Unlock button both end in OnSubmit. The lambda reads
    /// code.Text when the button is pressed, so it passes on what has been typed by then, not the
    /// text at build time.
    /// </summary>
    private static void AddCodeEntry(UIPopupToolCheat popup)
    {
        var code = popup.passInputField;
        code.Submitted += popup.OnSubmit;
        popup.passObj.With(
            Theme.Icon("lock", 150).At(Anchor.Top, 0, -196),
            Theme.Caption("Access code", 40).Sized(640, 56).At(Anchor.Top, 0, -310),
            code.At(Anchor.Top, 0, -406),
            Theme.Button("Unlock", Swatch.Green, 420, 140, () => popup.OnSubmit(code.Text)).At(Anchor.Bottom, 0, 150));
    }

    private static void AddTools(UIPopupToolCheat popup)
    {
        // The row must carry the same instance the popup holds, so that the dropdown and the
        // button's callback belong to one object.
        var (units, relics) = (popup.unitToolCheat, popup.relicToolCheat);
        popup.frame.With(
            ToolRow("Level", popup.levelInputField, "Set level", popup.OnChangeLevel).At(Anchor.Top, 0, -250),
            ToolRow("Guy", units.dropdown, "Add guy", units.OnCollectUnit).At(Anchor.Top, 0, -460).With(units),
            ToolRow("Relic", relics.dropdown, "Add relic", relics.OnCollectRelic).At(Anchor.Top, 0, -670).With(relics),
            Theme.Button("Max cards", Swatch.Yellow, 396, 130, popup.OnSetMaxCard).At(Anchor.Bottom, -208, 170),
            Theme.Button("Tutorials off", Swatch.Blue, 396, 130, popup.TurnOffTutorial).At(Anchor.Bottom, 208, 170));
    }

    /// <summary>
    /// Offsets of half a width put the field and the button flush with the row's ends: 480 for the
    /// field and 310 for the button leave a gap of 22 in the 812.
    /// </summary>
    private static Widget ToolRow(string name, Widget field, string action, Action run) => new Widget(name).Sized(812, 120).With(
        Theme.Caption(name, 38).Aligned(Anchor.Left).Sized(400, 50).At(Anchor.TopLeft, 214, 26),
        Theme.Button(action, Swatch.Green, 310, 120, run).At(Anchor.Right, -155),
        field.At(Anchor.Left, FieldWidth / 2));

    private static Dropdown Dropdown()
    {
        var dropdown = Theme.Dropdown(FieldWidth, out var list);
        list.Add(new DropListUtils { layerName = SortLayer.Extra });
        return dropdown;
    }
}
