/// <summary>
/// Separates guys, enemies and bosses; the member names are written into unit reward texts.
/// </summary>
public enum UnitType
{
    Dude,
    Enemy,
    Boss,
}
