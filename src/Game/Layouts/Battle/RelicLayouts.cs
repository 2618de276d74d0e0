/// <summary>Every guy in a crowd carries a dozen of these, so each is a bare object whose effects come from pools.</summary>
internal static class RelicLayouts
{
    private static readonly Layout<BananaPeelTrap> Peel = new(BuildPeel);
    private static readonly Layout<FireBall> Meteor = new(BuildMeteor);

    /// <summary>
    /// Every enemyLayer set in this class comes from here, so the relics, the trap and the fireball
    /// agree on whom they hit. It is read afresh on each use rather than stored.
    /// </summary>
    private static LayerMask Foes => BattleLayers.Enemies;

    public static void Register(Catalogue catalogue)
    {
        // Each enum value becomes one entry, such as "Relic/FireBall" for RelicName.FireBall. The
        // lambda captures its own name and runs Build only when it is invoked. A new enum value is
        // therefore registered without a change here, but building it throws until the switch in
        // Build has a case for it.
        foreach (var name in Enum.GetValues<RelicName>())
            catalogue.Add($"Relic/{name}", () => Build(name));
    }

    /// <summary>
    /// Splits the holder between two parents: the overhead point hangs on the figure and follows
    /// its movement, while the component sits on its own object under the root. The height is
    /// measured from the figure's origin, so the caller must pass a figure whose origin is at the
    /// feet.
    /// </summary>
    public static UnitRelic Holder(SceneObject root, SceneObject figure, float height)
    {
        var overhead = new SceneObject("Overhead").At(0, height);
        var holder = new UnitRelic { vfxHoder = overhead, effectPrefab = RelicEffects.Icon };
        figure.With(overhead);
        root.With(new SceneObject("Relics").With(holder));
        return holder;
    }

    private static RelicBase Build(RelicName name)
    {
        var root = new SceneObject(name.ToString());
        // The explicit RelicBase gives the switch its type, since the arms share no common type
        // among themselves. The arms are evaluated before Add runs, so whatever Laser hangs on the
        // root is already there when the relic is added.
        return root.Add<RelicBase>(name switch
        {
            RelicName.SusBottle => new RelicSusBottle { scaleVfxPrefab = RelicEffects.Potion },
            RelicName.Dentures => new RelicDentures { biteVfxPrefab = RelicEffects.Bite },
            RelicName.BananaPeel => new RelicBananaPeel { trapPrefab = Peel },
            RelicName.ProteinShake => new RelicProteinShake { specialAttackVfxPrefab = RelicEffects.Punch },
            RelicName.Fnuckle => new RelicFnuckle(),
            RelicName.FireBall => new RelicFireBall { fireballPrefab = Meteor },
            RelicName.ShieldOrb => new RelicShieldOrb
            {
                shieldBuildVfx = RelicEffects.Bubble,
                shieldBreakVfx = RelicEffects.Shatter,
            },
            RelicName.Hamburger => new RelicHamburger { healVfxPrefab = RelicEffects.Heal },
            RelicName.TRexBone => new RelicTRexBone { enemyLayer = Foes, slamVfxPrefab = RelicEffects.Slam },
            RelicName.StrongBrew => new RelicStrongBrew(),
            RelicName.ForbiddenScroll => new RelicForbiddenScroll
            {
                ninjaUnitType = UnitType.Dude,
                ninjaId = (int)DudeVariant.Ninja,
                summonVfxPrefab = RelicEffects.Summon,
            },
            RelicName.BrainJar => new RelicBrainJar
            {
                deadVfxPrefab = RelicEffects.Grave,
                reviveVfxPrefab = RelicEffects.Revival,
            },
            RelicName.EnergyDrink => new RelicEnergyDrink(),
            RelicName.RollerSkates => new RelicRollerSkates { enemyLayer = Foes, dashVfxPrefab = RelicEffects.Dash },
            RelicName.PocketSand => new RelicPocketSand { enemyLayer = Foes, sandVfxPrefab = RelicEffects.Sand },
            RelicName.LaserPointer => Laser(root),
            _ => throw new ArgumentOutOfRangeException(nameof(name)),
        });
    }

    /// <summary>
    /// Unlike the other relics, this one owns visible objects in the scene, which is why it needs
    /// the root. Both start inactive, and the relic gets direct references to them. The dot has
    /// order 1 in the layer it shares with the line, to lie on top of the beam's end.
    /// </summary>
    private static RelicLaserPointer Laser(SceneObject root)
    {
        var line = new LineView { Width = 0.36f, Color = Swatch.Red.Face, Core = Color.White };
        var dot = RelicEffects.LaserDot();
        root.With(line.Sorted(SortLayer.Effects).Inactive(), dot.Sorted(SortLayer.Effects, 1).Inactive());
        return new RelicLaserPointer { enemyLayer = Foes, laserLine = line, laserEndVfx = dot, muzzle = new(2, 2.1f) };
    }

    /// <summary>
    /// Returns the component, not its scene object, because relics refer to the trap by that type.
    /// </summary>
    private static BananaPeelTrap BuildPeel()
    {
        var area = new TriggerArea { Layer = BattleLayers.Trap, Radius = 0.6f };
        var trap = new BananaPeelTrap { triggerCollider = area, enemyLayer = Foes, slipVfxPrefab = RelicEffects.Slip };
        // The trap has to exist by now: its own lifeTime is passed on to the peel's picture, so
        // the two cannot drift apart.
        new SceneObject("Peel").Sorted(SortLayer.Default).With(trap, area, RelicEffects.Peel(trap.lifeTime));
        return trap;
    }

    /// <summary>
    /// The body is built first because it is used twice, as a child of the fireball's object and as
    /// the reference the component keeps to it.
    /// </summary>
    private static FireBall BuildMeteor()
    {
        var body = new SpriteView(Art.Effect("fireball")).Scaled(1.5f);
        var fireball = new FireBall { body = body, enemyLayer = Foes, explosionVfx = RelicEffects.Explosion };
        new SceneObject("Fireball").Sorted(SortLayer.Effects, 1)
            .With(fireball, RelicEffects.FireTrail(), body, new SoundCue("Relic/fireball"));
        return fireball;
    }
}
