/// <summary>A label that counts to a number.</summary>
public sealed class NumberTween : Behaviour
{
    public required Label numberText;
    public string suffix = "";

    private Tween myTween;
    private float current;
    private int? shown;

    public float Current
    {
        get => current;
        set
        {
            current = value;
            SetText();
        }
    }

    public void SetText()
    {
        KillAnim();
        shown = null;
        Show(current);
    }

    public void KillAnim() => myTween.Kill();

    /// <summary>Leaves <see cref="Current"/> alone.</summary>
    public void AnimateNumber(int from, int to, float duration)
    {
        shown = null;
        // Tweened as a share of the way, because a float cannot hold every large amount.
        myTween = this.TweenValue(0, 1, duration, share => Show(double.Lerp(from, to, share)));
    }

    public void AnimateNumber(int to, float duration)
    {
        shown = null;
        myTween = this.TweenValue(current, to, duration, value => Show(current = value)).Eased(Ease.Linear);
    }

    private void Show(double value)
    {
        int number = (int)Math.Round(value, MidpointRounding.AwayFromZero);
        if (number == shown)
            return;

        shown = number;
        numberText.Text = $"{number:0}{suffix}";
    }
}
