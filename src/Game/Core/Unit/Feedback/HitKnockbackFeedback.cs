/// <summary>The short shove along the ground that a hit gives.</summary>
public sealed class HitKnockbackFeedback : Behaviour
{
    public required SceneObject root;
    public float knockbackDistance = 1.2f;
    public float knockbackTime = 0.15f;
    public Ease knockbackCurve = Ease.Linear;

    private Tween push;

    public bool IsKnockback => push.IsActive;

    public void Knockback(Vector2 dir, float forceMultiplier)
    {
        Stop();
        // dir is used at the length it comes with: length 1 and multiplier 2 aim 2.4 away. A shove
        // cut short by the yard's edge still takes the full knockbackTime, so it looks slower.
        var end = Yard.Clamp(root.Position + dir * knockbackDistance * forceMultiplier);
        push = root.MoveTo(end, knockbackTime).Eased(knockbackCurve);
    }

    public void Stop() => push.Kill();
}
