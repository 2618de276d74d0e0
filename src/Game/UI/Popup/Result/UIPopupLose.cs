/// <summary>
/// Shows a lost level with its consolation coins, then offers a retry or the way home. Open lets
/// the base class reset the popup, then starts title, reward, progress and coins together, and the
/// continue button follows by routine.
/// </summary>
public sealed class UIPopupLose : ResultPopup
{
    public required UIRewardResource rewardItem;
    public required string loseAnim;

    private string rewardStr = "";

    /// <param name="obj">The reward text, which is one entry of coins.</param>
    public override void Open(object? obj)
    {
        base.Open(obj);
        rewardStr = obj as string ?? "";
        ShowTitleAnim(loseAnim);
        // Has to run before coinFly.Play, which does nothing until an amount has been withheld.
        ShowReward();
        ShowProgress();
        coinFly.Play();
        MainGame.Sound.PlayLoseSound();
        QuorinAnalytics.LogLevelFail(LevelId, index: 1, timeSeconds: 0);
        StartRoutine(ShowContinueBtn());
    }

    public void OnReset()
    {
        MainGame.Instance.ResetLevel();
        Close();
    }

    public void OnContinue()
    {
        MainGame.Instance.ReturnHome(LevelId);
        Close();
    }

    private void ShowReward()
    {
        var reward = new RewardData(rewardStr);
        rewardItem.Set(reward);
        coinFly.Withhold(CoinsIn([reward]));
    }
}
