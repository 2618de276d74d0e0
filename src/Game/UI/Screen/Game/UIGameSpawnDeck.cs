/// <summary>The second phase of a level: chooses whom a tap on the field spawns, and starts the fight.</summary>
public sealed class UIGameSpawnDeck : SlidingPanel
{
    private const float TutorialDelay = 0.2f;

    public required SceneObject holder;
    public required UIMeatInfo meatInfo;
    public required Button fightBtn;
    public required Button toggleBtn;
    public required Button meatAdsBtn;
    public required SceneObject arrowIcon;
    public required Button spawnUnitBtn;
    public required Label spawnUnitTxt;
    public required SceneObject tut_HandPos_1;
    public required SceneObject tut_HandPos_2;

    /// <summary>Low enough to clear the field, and high enough to leave the toggle within reach.</summary>
    public float hiddenYToggleBtn = -465;

    private UIGameScreen? gameScreen;
    private UIGameBuildDeck? buildDeck;
    private bool isPanelUp;
    /// <summary>
    /// Units per tap as shown on the button: either 1 or the configured UnitSpawnOnClick.
    /// </summary>
    private int spawnUnit = 1;

    /// <summary>Never cleared: the hint is given once in a run.</summary>
    private bool isShowPopupUseMeat;

    /// <summary>
    /// Written by the cards themselves in OnSelect, which also uses it to find the card to
    /// deselect.
    /// </summary>
    public UIGameCardUnit? CardSelected { get; set; }

    private static int LevelId => DataManager.Save.Level.levelId;

    public void Init(UIGameScreen gameScreen, UIGameBuildDeck buildDeck)
    {
        (this.gameScreen, this.buildDeck) = (gameScreen, buildDeck);
        SetToHidden();
        this.RegisterListener(EventID.Spawn_Ally, OnSpawnAlly);
    }

    /// <summary>
    /// Takes the cards over from the build panel in the order they were placed. At least one is
    /// needed, since the first is selected below; OnDeploy turns an empty deck away before the
    /// screen gets here.
    /// </summary>
    public void Show()
    {
        var cards = buildDeck?.ListCardSelect ?? [];
        foreach (var card in cards)
        {
            // Has to happen before OnSelect, which ignores a card that has no spawn deck.
            card.SetHolder(this, holder);
            card.ShowHideStat(false);
        }

        cards[0].OnSelect();
        ShowTut();
        spawnUnitBtn.SetActive(LevelId > DataManager.Config.GamePlayShowSpawnBtnAtLevel);
        spawnUnit = 1;
        UpdateSpawnUnitTxt();
    }

    public void AnimateToShown(Action? onComplete = null)
    {
        // The state flips before the slide ends, so a toggle click halfway through already sends
        // the panel back the other way.
        SetRaised(true);
        SlideTo(shownY, onComplete);
    }

    public void AnimateToHidden(float y, Action? onComplete = null)
    {
        SetRaised(false);
        SlideTo(y, onComplete);
    }

    public void SetToShown()
    {
        SetRaised(true);
        JumpTo(shownY);
    }

    public void SetToHidden()
    {
        SetRaised(false);
        JumpTo(HiddenY);
        tut_HandPos_1.SetActive(false);
    }

    public void UpdateArrowRotation() => arrowIcon.LocalRotation = isPanelUp ? 0 : 180;

    public void OnToggleClicked()
    {
        QuorinAnalytics.LogButtonClick(AnalyticsEventInGame.ToggleUISpawnDeck);
        // The toggle lowers the panel only to hiddenYToggleBtn, while SetToHidden uses HiddenY.
        // Otherwise the button that raises it again could go out of reach.
        if (isPanelUp)
            AnimateToHidden(hiddenYToggleBtn);
        else
            AnimateToShown();
    }

    /// <summary>
    /// The event carries the meat that remains, not the amount spent. A payload of another type is
    /// ignored.
    /// </summary>
    public void OnSpawnAlly(object? obj)
    {
        if (obj is not int meatLeft)
            return;

        // The effects need the old value, so the counter is overwritten last. With 100 shown, a
        // payload of 80 plays a subtraction of 20, and one of 130 plays an addition of 30.
        if (meatLeft > meatInfo.Value)
            meatInfo.ShowAddEffect(meatLeft - meatInfo.Value);
        else
            meatInfo.ShowEffectSub(meatInfo.Value - meatLeft);
        meatInfo.Value = meatLeft;
    }

    public void OnChangeSpawnUnit()
    {
        // Switches back and forth: from 1 to the configured count, and from anything else to 1.
        // The field input gets the same number, so label and taps agree after a press.
        spawnUnit = spawnUnit == 1 ? DataManager.Config.UnitSpawnOnClick : 1;
        GamePlay.InputSpawn.spawnPerTap = spawnUnit;
        UpdateSpawnUnitTxt();
    }

    public void UpdateSpawnUnitTxt() =>
        spawnUnitTxt.Text = spawnUnit > 1 ? $"SPAWN: <color=#37CEFF>x{spawnUnit}</color>" : $"SPAWN: x{spawnUnit}";

    public void OnMeatAds()
    {
        QuorinAnalytics.LogButtonClick(AnalyticsEventInGame.ButtonMeatAds);
        UIManager.Instance.ShowPopup<UIPopupMeatAds>().Forget();
    }

    public void OnFight()
    {
        QuorinAnalytics.LogButtonClick(AnalyticsEventInGame.ButtonFight);
        // Tests run in order: an empty field is refused, then the hint may step in, and only then
        // does the fight start.
        if (LevelController.Dude.listDudes is [])
        {
            Refusal.Show("You need to deploy at least 1 unit!", holder);
        }
        else if (!isShowPopupUseMeat && DeservesMeatHint())
        {
            // Set as the hint opens, so the next press on the fight button passes this branch and
            // starts the battle.
            isShowPopupUseMeat = true;
            UIManager.Instance.ShowPopup<UIPopupUseMeat>().Forget();
        }
        else
        {
            gameScreen?.OnBattle();
        }
    }

    public void ShowTut() => StartRoutine(StartTutorialSoon());

    protected override void OnCreate() => toggleBtn.Clicked += OnToggleClicked;

    protected override void OnDestroy() => this.RemoveListener(EventID.Spawn_Ally, OnSpawnAlly);

    private IEnumerable<Wait> StartTutorialSoon()
    {
        // Whether the tutorial is due is asked after the wait, so the answer is current when the
        // steps are shown.
        yield return Wait.Seconds(TutorialDelay);
        if (!TutorialID.Tut_Spawn_Ally.IsDue)
            yield break;

        tut_HandPos_1.SetActive(true);
        TutorialManager.Instance.ShowTut(
            TutorialID.Tut_Spawn_Ally,
            [new TutorialTapArea("Tap to spawn guys", tut_HandPos_1), new TutorialHighlightClickStep(fightBtn, tut_HandPos_2)]);
    }

    private bool DeservesMeatHint()
    {
        var config = DataManager.Config;
        // X and Y are the first and last level that get the hint, both included.
        var levels = config.GamePlayShowPopupUseMeatAtLevel;
        // The cast keeps the fraction: 60 left of 100 gives 0.6, where whole-number division would
        // give 0. With no screen the quotient is null and the comparison false.
        return LevelId >= levels.X && LevelId <= levels.Y
            && (float)meatInfo.Value / gameScreen?.LevelConfig.meatAmount >= config.GamePlayShowPopupUseMeatAtPercentLeft;
    }

    /// <summary>
    /// Keeps the flag, the two buttons and the arrow in step; it doesn't move the panel, so callers
    /// pair it with SlideTo or JumpTo.
    /// </summary>
    private void SetRaised(bool isUp)
    {
        isPanelUp = isUp;
        meatAdsBtn.SetActive(isUp);
        spawnUnitBtn.SetActive(isUp);
        UpdateArrowRotation();
    }
}
