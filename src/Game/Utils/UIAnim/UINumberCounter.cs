/// <summary>
/// Counts a label from one whole number to another over a set time, in a routine that a new
/// StartCount replaces.
/// </summary>
public sealed class UINumberCounter : Behaviour
{
    public required Label numberText;
    public float duration = 1;

    private Routine? count;

    public void StartCount(int from, int to)
    {
        count?.Stop();
        count = StartRoutine(CountNumber(from, to));
    }

    private IEnumerable<Wait> CountNumber(int from, int to)
    {
        for (float elapsed = Time.Delta; elapsed < duration; elapsed += Time.Delta)
        {
            numberText.Text = $"{(int)Math.Round(double.Lerp(from, to, elapsed / duration))}";
            yield return Wait.NextFrame;
        }

        // The loop ends short of the target, and a duration of zero skips it.
        numberText.Text = $"{to}";
    }
}
