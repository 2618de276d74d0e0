namespace Scuffle.Engine;

/// <summary>A button that opens a list of options and shows the chosen one.</summary>
public sealed class Dropdown : Button
{
    private readonly Label caption;
    private readonly Widget list;
    private readonly Widget holder;
    private readonly Func<string, Button> buildOption;
    private string[] options = [];

    /// <param name="list">Opens on a click. Give it a sorting, so that it covers its neighbours.</param>
    /// <param name="holder">The layout group within the list that takes the options.</param>
    public Dropdown(Label caption, Widget list, Widget holder, Func<string, Button> buildOption)
    {
        (this.caption, this.list, this.holder, this.buildOption) = (caption, list, holder, buildOption);
        Clicked += () => list.SetActive(true);

        // A press anywhere else closes the list and does nothing more.
        var outside = new Button(Close).Named("Outside").Sized(Canvas.ReferenceSize.Y * 4);
        list.Inactive().With(outside);
        outside.SiblingIndex = 0;
    }

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set => caption.Text = options.ElementAtOrDefault(field = value) ?? "";
    }

    /// <summary>Replaces the options and chooses the first.</summary>
    public void SetOptions(IEnumerable<string> texts)
    {
        while (holder.Children is [.., var last])
            last.DestroyNow();

        options = [.. texts];
        foreach (var (index, text) in options.Index())
        {
            var option = buildOption(text);
            option.Clicked += () => Value = index;
            option.Clicked += Close;
            option.SetParent(holder);
        }

        Value = 0;
    }

    protected override void OnDisable() => Close();

    private void Close() => list.SetActive(false);
}
