public enum EventID
{
    StartGame,
    PauseGame,
    ResumGame,
    WinGame,
    LoseGame,
    Deloy_Deck,
    Battle_Fight,

    /// <summary>Carries <c>(int id, int level, int cost)</c>.</summary>
    Select_Spawn_Ally,

    /// <summary>Carries the meat left.</summary>
    Spawn_Ally,

    /// <summary>Carries the unit.</summary>
    Unit_Die,

    /// <summary>Carries the unit.</summary>
    Unit_Revive,

    /// <summary>Carries the amount added or taken, without its sign or its type.</summary>
    Update_Resource,
    Update_Booster,

    /// <summary>Carries <c>(float ally, float enemy)</c>, the health ratios.</summary>
    Update_HP,
    Watch_Coin_Ads_Success = 15,
    GoldRush_Received = 19,
}
