/// <summary>
/// Identifies each tutorial in the saved progress and, by member name, in the logged completions.
/// </summary>
public enum TutorialID
{
    Tut_Play,
    Tut_Select_Level,
    Tut_Build_Deck,
    Tut_Spawn_Ally,
    Tut_Win_Continue,
    Tut_Shop,
    Tut_Shop_OpenPack,
    Tut_Squad,
    Tut_Select_Unit_Upgrade,
    Tut_Upgrade,
}
