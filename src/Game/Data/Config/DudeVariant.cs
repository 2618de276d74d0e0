/// <summary>The kinds of guy. A kind's number is its unit id.</summary>
public enum DudeVariant
{
    None = -1,
    NormalGuy,
    GymGuy,
    Wizard,
    Tarzan,
    OfficeGuy,
    Ninja,
    ZombieGuy,
    Alien,
    SamuraiGuy,
    HitMan,
    MutatedGuy,
    SuperGuy,
}
