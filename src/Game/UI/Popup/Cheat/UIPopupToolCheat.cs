/*
 * Gives developers shortcuts for level, cards, tutorials, units and relics behind a code. Open
 * picks one of two pages by IsCheater: the code entry or the tools. OnSubmit moves from the first
 * to the second, and the acceptance outlives the popup, so later openings in the same run go
 * straight to the tools.
 */
using System.Globalization;

/// <summary>The developers' tools, behind an access code.</summary>
public sealed class UIPopupToolCheat : BasePopup
{
    private static readonly RunLocal<bool> isCheater = new(() => false);

    public required CheatConfig config;
    public required SceneObject frame;
    public required SceneObject passObj;
    public required InputField passInputField;
    public required InputField levelInputField;
    public required UIToolCheatUnit unitToolCheat;
    public required UIToolCheatRelic relicToolCheat;

    /// <summary>The code has been accepted in this run.</summary>
    public static bool IsCheater => isCheater.Value;

    public override void Open(object? obj)
    {
        base.Open(obj);
        // Comes before the focus, since the input field's page may still be hidden from the last
        // opening.
        ShowPage();
        if (!IsCheater)
            passInputField.Focus();
    }

    public void OnSubmit(string pass)
    {
        // Emptied whether or not the code is right, so nothing typed is left in the field.
        passInputField.Text = "";
        if (!CheckPassword(pass))
        {
            Close();
            return;
        }

        isCheater.Value = true;
        ShowPage();
    }

    public bool CheckPassword(string pass) => pass == config.PASSWORD;

    public void OnChangeLevel()
    {
        // Text that is no whole number, or one too big for an int, counts as level 1. A readable
        // number is clamped instead: 0 becomes 1, and anything above LevelMax becomes LevelMax.
        int level = int.TryParse(levelInputField.Text, CultureInfo.InvariantCulture, out int typed) ? typed : 1;
        var levelSave = DataManager.Save.Level;
        levelSave.levelId = Math.Clamp(level, 1, DataManager.Config.LevelMax);
        levelSave.Save();
        MainGame.Instance.SetLevelConfig();
        // The level is changed and saved before the home screen is told to show it.
        UIManager.Instance.GetActiveScreen<UIHomeScreen>().SetLevel();
        UIManager.Extra.ShowToast($"Level {levelSave.levelId}");
    }

    public void OnSetMaxCard()
    {
        MainGame.Instance.SetMaxCard();
        NotifyHandler.InvokeStatus();
        UIManager.Extra.ShowToast("Cards topped up");
    }

    public void TurnOffTutorial()
    {
        var tutSave = DataManager.Save.Tut;
        // Replaces the whole dictionary, so every tutorial id gets an entry, including those the
        // save had none for.
        tutSave.tutDict = Enum.GetValues<TutorialID>().ToDictionary(id => id, _ => true);
        tutSave.Save();
        UIManager.Extra.ShowToast("Tutorials are off");
    }

    protected override void OnCreate()
    {
        unitToolCheat.Set();
        relicToolCheat.Set();
    }

    // A half-typed code must not wait for the next person who finds the panel.
    protected override void OnDisable() => passInputField.Text = "";

    /// <summary>
    /// Exactly one of the two pages is active after this call.
    /// </summary>
    private void ShowPage()
    {
        frame.SetActive(IsCheater);
        passObj.SetActive(!IsCheater);
    }
}
