/// <summary>One layout for every guy, enemy and boss. A unit's name picks its config, its pictures and its physique.</summary>
internal static class UnitLayout
{
    /// <summary>Stopping a little short of touching keeps two fighters from shoving each other.</summary>
    private const float ElbowRoom = 0.2f;

    /// <summary>
    /// Assembles a unit from the inside out: the visual first, then the feedback that hangs it in
    /// the scene, then the attack that refers to both. The unit itself comes last, since its
    /// constructor takes all the parts. The name must match a config asset, a physique and a set of
    /// pictures.
    /// </summary>
    public static UnitBase Build(string name)
    {
        var data = Assets.Load<UnitSO>("Config/Unit/" + name);
        var physique = Physique.Of(name);
        // Only allies get a relic holder and the energy drink, chaos and fiery swish effects. For
        // enemies and bosses those references stay null.
        bool isAlly = data.type is UnitType.Dude;

        var visual = Visual(name, physique);
        var root = new SceneObject(name).Sorted(SortLayer.Default);
        var feedback = Feedback(root, visual, physique, isAlly);
        var parts = new UnitParts(
            data,
            visual,
            feedback,
            new StatController { stats = new UnitStats(), health = new UnitHealth() },
            Attack(data.type, visual, feedback, physique),
            isAlly ? RelicLayouts.Holder(root, feedback.visual, physique.Height) : null,
            new CrowdAgent { Radius = physique.Radius },
            new CircleCollider { Layer = isAlly ? BattleLayers.Ally : BattleLayers.Enemy, Radius = physique.Radius + ElbowRoom });
        // Any type other than Dude and Enemy becomes a Boss, so a new unit type would silently
        // land there.
        UnitBase unit = data.type switch
        {
            UnitType.Dude => new Dude(parts),
            UnitType.Enemy => new Enemy(parts),
            _ => new Boss(parts),
        };
        // The same sum as the collider's radius, so a change to one needs the other. A physique of
        // radius 0.5 gives 0.7 for both, while the crowd agent keeps the bare 0.5.
        unit.stopDistance = physique.Radius + ElbowRoom;

        root.With(unit, visual, feedback, parts.Attack, parts.Agent, parts.Collider)
            .With(parts.Stats, parts.Stats.stats, parts.Stats.health);
        return unit;
    }

    /// <summary>
    /// The pivot sits half a height down because Feedback puts the body half a height up. The two
    /// cancel out: at height 2 the offsets are -1 and +1, so the figure's origin stays at the
    /// unit's feet while the body's origin is at its middle. Change one only together with the
    /// other.
    /// </summary>
    private static UnitVisual Visual(string name, Physique physique)
    {
        var figure = new SpriteView(Art.Figure(name));
        return new UnitVisual
        {
            spriteRen = figure,
            renderTrans = figure,
            pivot = new SceneObject("Pivot").At(0, -physique.Height / 2).With(figure),
            height = physique.Height,
            idleSprite = Art.Figure(name),
            attackSprite = Art.Figure(name, "attack"),
            dieSprite = Art.Figure(name, "die"),
            specialAttackSprite = Assets.Find<Sprite>($"Textures/Units/{name}#special"),
            cheerSprite = Assets.Find<Sprite>($"Textures/Units/{name}#cheer"),
            rotateAngle = physique.Sway,
            animDuration = physique.Pace,
            jumpHeight = 0.3f,
        };
    }

    /// <summary>
    /// Builds the chain root, Lift, Shake, Body, pivot, figure, and attaches it to the root itself.
    /// Each level has its own transform, so a jump, a shake and a turn add up instead of
    /// overwriting each other. The shadow and the death effect hang directly on the root, so they
    /// do not rise with the lift.
    /// </summary>
    private static UnitFeedback Feedback(SceneObject root, UnitVisual visual, Physique physique, bool isAlly)
    {
        var shadow = new SpriteView(Art.Effect("shadow")).Scaled(physique.Radius * 1.3f).Sorted(SortLayer.Ground, 1);
        // The order of the initializers matters: the first one declares lift, which fallenFeedback
        // uses further down.
        var feedback = new UnitFeedback
        {
            visual = new SceneObject("Lift").Keep(out var lift),
            bodyTrans = new SceneObject("Body").At(0, physique.Height / 2).With(visual.pivot),
            shakeFeedback = new ShakePlayer { Strength = new(0.16f, 0.06f), Duration = 0.2f },
            hitFlashFeedback = new HitFlashFeedback { render = visual.spriteRen },
            knockbackFeedback = new HitKnockbackFeedback { root = root, knockbackCurve = Ease.OutCubic },
            fallenFeedback = new FallenFeedback
            {
                figure = lift,
                shadow = shadow,
                lyingSorting = new Sorting(SortLayer.Ground, 2),
                lyingSeconds = 1.6f,
                fadeSeconds = 0.6f,
            },
            flightSorting = new Sorting(SortLayer.Default, 1),
            dustObj = physique.EffectScale > 1 ? BattleEffects.HeavyDust : BattleEffects.Dust,
            debrisVfx = physique.Debris,
            deathVfx = UnitEffects.Ghost().Scaled(physique.EffectScale).Inactive(),
            stunVfx = UnitEffects.StunStars().At(0, physique.Height).Scaled(physique.EffectScale).Inactive(),
            energyDrinkVfx = isAlly ? UnitEffects.Sparks().Inactive() : null,
            chaosVfx = isAlly ? UnitEffects.Steam().At(0, physique.Height).Inactive() : null,
        };

        lift.With(new SceneObject("Shake").With(feedback.shakeFeedback, feedback.bodyTrans), feedback.stunVfx);
        // These two exist only for allies, so they are attached with null checks, apart from the
        // effects that every unit has.
        feedback.energyDrinkVfx?.SetParent(lift);
        feedback.chaosVfx?.SetParent(lift);
        root.With(shadow, lift, feedback.deathVfx)
            .With(feedback.hitFlashFeedback, feedback.knockbackFeedback, feedback.fallenFeedback);
        return feedback;
    }

    /// <summary>
    /// Wires the attack to the visual and the feedback, and picks targets and effects by unit type.
    /// The Attack object has no parent yet on return; Build puts it under the root through the
    /// parts.
    /// </summary>
    private static UnitAttack Attack(UnitType type, UnitVisual visual, UnitFeedback feedback, Physique physique)
    {
        // The swish is placed and scaled by the physique: a radius of 0.5 and a height of 2 put it
        // at (1, 0.8). The fiery one has fixed numbers, as only a Dude carries it.
        var attack = new UnitAttack
        {
            pivotVisual = visual.pivot,
            visual = visual,
            feedback = feedback,
            targetLayer = type is UnitType.Dude ? BattleLayers.Enemies : BattleLayers.Allies,

            // Near the feet, so that even the shortest reach gets to a target straight above or below.
            attackPoint = new SceneObject("Attack point").At(physique.Radius / 2, 0),
            hitVfx = type switch
            {
                UnitType.Dude => BattleEffects.Hit,
                UnitType.Enemy => BattleEffects.Peck,
                _ => BattleEffects.HeavyHit,
            },
            attackVfx = UnitEffects.Swish().At(physique.Radius + 0.5f, physique.Height * 0.4f)
                .Scaled(physique.EffectScale).Inactive(),
            attackVfx2 = type is UnitType.Dude ? UnitEffects.FierySwish().At(1.4f, 1.4f).Inactive() : null,
        };

        new SceneObject("Attack").With(attack, attack.attackPoint, attack.attackVfx);
        // Must follow the line above, which puts the component on a scene object; attack.Object is
        // that object.
        attack.attackVfx2?.SetParent(attack.Object);
        return attack;
    }
}
