/*
 * Lets the player switch sound, music and vibration, and go home from a running level. Open
 * fetches the settings, finds the switches, then sets them to the stored values, in that order
 * because each step uses the one before. The three OnChange methods go through Flip, which changes
 * and saves the setting, and they pass the new value to the system concerned.
 */
using com.corvane.modules.audio;

public sealed class UIPopupSetting : BasePopup
{
    /// <summary>Found by its name when the layout leaves it out, as is <see cref="musicItem"/>.</summary>
    public UISettingItem? soundItem;
    public UISettingItem? musicItem;
    public required UISettingItem vibrateItem;
    public required Button homeBtn;
    public required Button btnToolCheat;
    public required Label versionTxt;

    /// <summary>
    /// Null when there is no DatasaveManager at the time of opening. The switches then do nothing.
    /// </summary>
    private SettingSave? settingSave;

    public static void OpenFromButton()
    {
        UIManager.Instance.ShowPopup<UIPopupSetting>().Forget();
        QuorinAnalytics.LogButtonClick(AnalyticsEventInGame.ButtonSettings);
    }

    public override void Open(object? obj)
    {
        base.Open(obj);
        InitSettingData();
        InitSettingItems();
        SetSetting();
        SetReturnHome();
        versionTxt.Text = "v" + Runtime.Version;
    }

    public void OnChangeSound()
    {
        if (settingSave is not null)
            AudioController.Instance.TurnOnOffSound(Flip(ref settingSave.sound, soundItem));
    }

    public void OnChangeMusic()
    {
        // Unlike its twin, this switch of the audio controller takes "muted".
        if (settingSave is not null)
            AudioController.Instance.TurnOnOffMusic(!Flip(ref settingSave.music, musicItem));
    }

    public void OnChangeVibrate()
    {
        if (settingSave is not null)
            VibrationManager.IsVibrate = Flip(ref settingSave.vibrate, vibrateItem);
    }

    public void OnReturnHome()
    {
        MainGame.Instance.ReturnHome(DataManager.Save.Level.levelId - 1);
        Close();
    }

    public void ShowToolCheat() => UIManager.Instance.ShowPopup<UIPopupToolCheat>().Forget();

    protected override void OnCreate() => btnToolCheat.SetActive(false);

    /// <summary>
    /// Fetched anew on each opening, so a manager that appears later is picked up.
    /// </summary>
    private void InitSettingData() => settingSave = DatasaveManager.Existing?.Setting;

    private void InitSettingItems()
    {
        // Sound is looked up first because the search for music leaves out whatever was found
        // here.
        soundItem ??= FindItem("sound");
        musicItem ??= FindItem("music");
    }

    /// <summary>
    /// Matches part of the object's name in any letter case, so "BtnSound" is found by "sound".
    /// Skipping soundItem keeps one object from serving as both switches. No match gives null.
    /// </summary>
    private UISettingItem? FindItem(string name) => Object.GetAll<UISettingItem>()
        .Find(item => item != soundItem && item.Object.Name.Contains(name, StringComparison.OrdinalIgnoreCase));

    private void SetSetting()
    {
        // All three switches are left alone if one of the first two is missing, vibration
        // included.
        if (settingSave is null || soundItem is null || musicItem is null)
            return;

        soundItem.Set(settingSave.sound);
        musicItem.Set(settingSave.music);
        vibrateItem.Set(settingSave.vibrate);
    }

    /// <summary>
    /// The way home is offered only while a level is being played.
    /// </summary>
    private void SetReturnHome() => homeBtn.SetActive(MainGame.Instance.gameMode is GameMode.GamePlay);

    /// <summary>
    /// Takes the setting by reference, so the new value lands in the save object itself before it
    /// is stored. A missing switch skips the animation, but the setting still changes. Returns the
    /// new value for the caller to apply.
    /// </summary>
    private bool Flip(ref bool setting, UISettingItem? item)
    {
        setting = !setting;
        settingSave?.Save();
        item?.Flip(setting);
        return setting;
    }
}
