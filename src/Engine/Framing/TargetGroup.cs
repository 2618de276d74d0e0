/*
 * Boxes a weighted set of objects for a camera to frame. Measure walks the list twice: Weigh first
 * finds the weighted middle and the heaviest weight, then each target that counts is pulled
 * towards that middle in proportion to its weight and widens the box. Nothing is kept between
 * calls, so each measurement uses the positions and weights of that moment.
 */
namespace Scuffle.Engine;

/// <summary>What a camera should keep in view. Destroyed and inactive targets stay listed but are skipped.</summary>
public sealed class TargetGroup
{
    private readonly List<FramingTarget> targets = [];

    public IReadOnlyList<FramingTarget> Targets => targets;

    public void Add(SceneObject target, float weight, float radius) => targets.Add(new FramingTarget(target, weight, radius));

    public bool Contains(SceneObject target) => IndexOf(target) >= 0;

    /// <summary>Removes the first entry of the object, if it has one.</summary>
    public void Remove(SceneObject target)
    {
        if (IndexOf(target) is >= 0 and var index)
            targets.RemoveAt(index);
    }

    public void Clear() => targets.Clear();

    /// <summary>The box round the targets, or null when none counts.</summary>
    internal Rect? Measure()
    {
        var (middle, heaviest) = Weigh();
        // Weigh starts at 0 and only rises, so 0 means no target counts with a positive weight.
        // Leaving here also keeps the division by the heaviest from being by zero.
        if (heaviest == 0)
            return null;

        var (min, max) = (middle, middle);
        foreach (var target in targets)
        {
            if (!target.Counts)
                continue;

            // Weights 2 and 1 at x 0 and 9 put the middle at 3. The lighter has share 0.5, so it
            // counts as standing at 6, and its radius of 2 as 1.
            float share = target.Weight / heaviest;
            var place = Vector2.Lerp(middle, target.Object.Position, share);
            min = Vector2.Min(min, place - new Vector2(target.Radius * share));
            max = Vector2.Max(max, place + new Vector2(target.Radius * share));
        }

        return Rect.Between(min, max);
    }

    private (Vector2 Middle, float Heaviest) Weigh()
    {
        var (sum, total, heaviest) = (Vector2.Zero, 0f, 0f);
        foreach (var target in targets)
        {
            if (!target.Counts)
                continue;

            sum += target.Object.Position * target.Weight;
            total += target.Weight;
            heaviest = Math.Max(heaviest, target.Weight);
        }

        return (total > 0 ? sum / total : default, heaviest);
    }

    private int IndexOf(SceneObject target)
    {
        for (int i = 0; i < targets.Count; i++)
        {
            if (targets[i].Object == target)
                return i;
        }

        return -1;
    }
}
