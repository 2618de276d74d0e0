/*
 * Holds a line of text and keeps its label, placeholder and caret in step with it. One field at a
 * time has the focus, kept in a shared slot, and Focus blurs the former holder before taking it.
 * Typing and backspace go through the Text setter, which ends in Refresh, as do Focus and Blur.
 */
namespace Scuffle.Engine;

/// <summary>One line of typed text. A click takes the keyboard; Enter submits.</summary>
public sealed class InputField : Widget, IClickHandler
{
    private const int LongestText = 32;
    private const float BlinkSeconds = 0.5f;

    private static readonly RunLocal<InputField?> focused = new(() => null);

    private readonly Label label;
    private readonly Widget placeholder;
    private readonly Image caret;

    /// <param name="label">Centred. It and the placeholder must be somewhere below this field.</param>
    public InputField(Label label, Widget placeholder)
    {
        (this.label, this.placeholder, CatchesPointer) = (label, placeholder, true);
        caret = Image.Plain(label.Color).Sized(label.Style.Size / 12, label.Style.Size).Inactive();
        caret.SetParent(label);
    }

    public event Action<string>? Submitted;

    public static InputField? Focused => focused.Value;

    /// <summary>Shows dots in place of the text.</summary>
    public bool IsSecret { get; init; }

    public string Text
    {
        get;
        set
        {
            field = value;
            label.Text = IsSecret ? new string('•', value.Length) : value;
            Refresh();
        }
    } = "";

    public void OnClick(Pointer pointer) => Focus();

    public void Focus()
    {
        Focused?.Blur();
        focused.Value = this;
        Refresh();
    }

    internal void Blur()
    {
        if (Focused == this)
            focused.Value = null;
        Refresh();
    }

    /// <summary>
    /// The limit holds for typing, not for code that sets Text. With 30 characters present, typing
    /// a, tab, b, c drops the tab and the c.
    /// </summary>
    internal void Type(string typed) =>
        Text = string.Concat((Text + typed).Where(c => !char.IsControl(c) && !char.IsSurrogate(c)).Take(LongestText));

    internal void Press(EditKey key)
    {
        if (key is EditKey.Backspace)
        {
            Text = Text[..Math.Max(Text.Length - 1, 0)];
            return;
        }

        // The focus goes first, so that a Submitted handler can focus a field without losing it
        // again here.
        Blur();
        if (key is EditKey.Enter)
            Submitted?.Invoke(Text);
    }

    protected override void OnFrame() => caret.Alpha = Time.UnscaledNow / BlinkSeconds % 2 < 1 ? 1 : 0;

    protected override void OnDisable() => Blur();

    private void Refresh()
    {
        placeholder.SetActive(Text.Length == 0 && Focused != this);
        caret.SetActive(Focused == this);
        // Centred text ends half its width from the middle: with text 100 wide and a caret of 2,
        // the offset is 52.
        caret.Offset = new Vector2(label.TextSize.X / 2 + caret.Size.X, 0);
    }
}
