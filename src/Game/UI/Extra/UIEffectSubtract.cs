/// <summary>A gain or a loss that floats up from a counter.</summary>
public sealed class UIEffectSubtract : Behaviour
{
    private const float Rise = 50;

    public required Widget canvasGroup;
    public required Label subAmountTxt;
    public float duration = 0.5f;
    public float timeLife = 2;

    /// <summary>Set by the owner, to take this back into its pool.</summary>
    public Action? OnHide;

    public void Show(int amount) => Float($"-{amount}", new Color(1, 0, 0));

    public void ShowAddEffect(int amount) => Float($"+{amount}", new Color(0, 1, 0));

    public void AutoHide() => OnHide?.Invoke();

    private void Float(string text, Color color)
    {
        (subAmountTxt.Text, subAmountTxt.Color) = (text, color);
        (Object.LocalPosition, canvasGroup.Alpha) = (Vector2.Zero, 1);
        Object.MoveLocalYTo(Rise, duration);
        canvasGroup.FadeTo(0, duration);
        CallAfter(timeLife, AutoHide);
    }
}
