/// <summary>
/// Gives the player one relic picked from a dropdown, adding it both to the save and to the running
/// RelicManager.
/// </summary>
public sealed class UIToolCheatRelic : Behaviour
{
    public required Dropdown dropdown;

    public void Set() => dropdown.SetOptions(Enum.GetNames<RelicName>());

    public void OnCollectRelic()
    {
        // GetNames and GetValues share one order, so the dropdown's position finds the matching
        // relic.
        var relic = Enum.GetValues<RelicName>()[dropdown.Value];
        DataManager.Save.Relic.CollectRelic(relic, 1);
        RelicManager.Instance.AddRelicToDict(relic);
        UIManager.Extra.ShowToast($"+1 {relic}");
    }
}
