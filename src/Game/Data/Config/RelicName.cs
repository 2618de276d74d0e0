/// <summary>Saves hold the names and atlases the numbers: change neither.</summary>
public enum RelicName
{
    SusBottle,
    Dentures,
    BananaPeel,
    ProteinShake,
    Fnuckle,
    FireBall,
    ShieldOrb,
    Hamburger,
    TRexBone,
    StrongBrew,
    ForbiddenScroll,
    BrainJar,
    EnergyDrink,
    RollerSkates,
    PocketSand,
    LaserPointer,
}
