/// <summary>
/// Gives the player one unit picked from a dropdown.
/// </summary>
public sealed class UIToolCheatUnit : Behaviour
{
    public required Dropdown dropdown;

    public void Set() =>
        dropdown.SetOptions(Enum.GetValues<DudeVariant>().Where(guy => guy is not DudeVariant.None).Select(guy => $"{guy}"));

    public void OnCollectUnit()
    {
        // The position serves as the unit's id, which needs the variants other than None to be
        // numbered from 0 without gaps.
        DataManager.Save.Unit.CollectUnit(dropdown.Value, 1);
        UIManager.Extra.ShowToast($"+1 {(DudeVariant)dropdown.Value}");
    }
}
