/*
 * Offers meat for a watched advertisement during a level. The two buttons are wired in code on the
 * first frame, and the base class runs the request, calls Reward on success and closes the popup.
 */
using com.corvane.modules.audio;

/// <summary>More meat for the running level only.</summary>
public sealed class UIPopupMeatAds() : RewardedAdPopup(AnalyticsEventInGame.PlacementMeat)
{
    public const int DefaultMeatAmount = 100;

    public int rewardMeatAmount = DefaultMeatAmount;
    public required Button btnClose;
    public required Button btnWatchAds;

    protected override void OnFirstFrame()
    {
        btnClose.Clicked += Close;
        btnWatchAds.Clicked += OnWatchAds;
    }

    protected override void Reward()
    {
        LevelController.Existing?.AddMeat(rewardMeatAmount);
        UIManager.Extra.ShowToast($"+{rewardMeatAmount} meat!");
        AudioController.Instance.PlaySound("UI/pop");
    }
}
