public enum UnitStateEnum
{
    Idle,
    Move,
    Attack,
    Stun,
    Die,
}
