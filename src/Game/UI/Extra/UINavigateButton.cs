/// <summary>One tab. It sits on its button.</summary>
public sealed class UINavigateButton : Behaviour
{
    public required Image icon;
    public required Label nameTxt;
    public required SceneObject highlightObj;
    public required Widget layout;

    /// <summary>
    /// The cast throws when this behaviour is put on an object that is not a Button.
    /// </summary>
    public Button Button => (Button)Object;

    public void Selection() => SetSelected(true, iconScale: 1.2f, seconds: 0.15f);

    public void DeSelection() => SetSelected(false, iconScale: 0.8f, seconds: 0.25f);

    /// <summary>
    /// Both states go through here and differ in highlight, icon size and speed; the flex is the
    /// same for both.
    /// </summary>
    private void SetSelected(bool selected, float iconScale, float seconds)
    {
        highlightObj.SetActive(selected);
        layout.Flex = 1;
        // A tab left soon after it was chosen may still be growing. Without this, that tween and
        // the shrinking one would both drive the scale.
        icon.KillTweens();
        icon.ScaleTo(iconScale, seconds).Eased(Ease.OutSine);
    }
}
