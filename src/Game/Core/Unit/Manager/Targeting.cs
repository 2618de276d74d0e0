/*
 * Spreads attackers over the living targets. AssignTargets copies the standing units of both sides
 * into scratch lists, then lets the attackers pick in list order through BestFor, raising the
 * chosen target's count so that later ones see it as farther. The lists are refilled on each call
 * and belong to the instance, so one call must end before the next begins, as in
 * CombatManager.CheckUnit.
 */
using System.Runtime.InteropServices;

/// <summary>Gives each attacker the nearest target, counting one that others have chosen as farther away.</summary>
public sealed class Targeting
{
    /// <summary>
    /// In units of distance: a target 3 away with one attacker scores 8 and loses to a free one 7
    /// away.
    /// </summary>
    private const float DistancePerAttacker = 5;
    private const int Capacity = 32;

    private readonly List<ICombatEntity> _assignAttackersScratch = new(Capacity);
    private readonly List<ICombatEntity> _assignTargetsScratch = new(Capacity);
    private readonly List<int> _targetFocusCount = new(Capacity);
    private readonly List<Vector2> targetPositions = new(Capacity);

    /// <summary>With no living target, the attackers keep the one they had.</summary>
    public void AssignTargets(List<UnitBase> attackers, List<UnitBase> targets)
    {
        CollectLiving(attackers, _assignAttackersScratch);
        CollectLiving(targets, _assignTargetsScratch);
        // BestFor returns 0 even for an empty list, and that index would throw below.
        if (_assignTargetsScratch.Count == 0)
            return;

        _targetFocusCount.Clear();
        targetPositions.Clear();
        // Index i means the same target in the scratch list, the counts and the positions, so all
        // three must be filled in the same order.
        foreach (var target in _assignTargetsScratch)
        {
            _targetFocusCount.Add(0);
            targetPositions.Add(target.Transform.Position);
        }

        foreach (var attacker in _assignAttackersScratch)
        {
            int best = BestFor(attacker.Transform.Position);
            attacker.SetTarget(_assignTargetsScratch[best]);
            _targetFocusCount[best]++;
        }
    }

    private static void CollectLiving(List<UnitBase> units, List<ICombatEntity> living)
    {
        living.Clear();
        foreach (var unit in units)
        {
            if (unit.IsStanding)
                living.Add(unit);
        }
    }

    private int BestFor(Vector2 from)
    {
        // The spans look straight into the lists' storage, so nothing may be added or removed
        // while they are in use.
        var positions = CollectionsMarshal.AsSpan(targetPositions);
        var focus = CollectionsMarshal.AsSpan(_targetFocusCount);
        var (best, lowest) = (0, float.MaxValue);
        for (int i = 0; i < positions.Length; i++)
        {
            float score = Vector2.Distance(from, positions[i]) + DistancePerAttacker * focus[i];
            // On equal scores the target listed first wins.
            if (score < lowest)
                (best, lowest) = (i, score);
        }

        return best;
    }
}
