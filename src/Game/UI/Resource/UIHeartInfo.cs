/// <summary>
/// Shows the hearts, the refill countdown and the time left of infinite hearts. Both tick methods
/// ignore their argument and read the seconds from the save.
/// </summary>
public sealed class UIHeartInfo() : UIResourceInfo(ResourceType.Heart)
{
    public required Label timeTxt;
    public required SceneObject infiniteHeart;
    public required Label timeInfiniteTxt;

    private int secondCountDown;

    public override void Set()
    {
        base.Set();
        ShowRefill();
    }

    public override void OnClick() { }

    public void OnHeartTick(int count)
    {
        secondCountDown = Save.secondCountDown;
        ShowRefill();
    }

    public void OnNotSubtractTick(int count)
    {
        int notSubtractCountDown = Save.secondNotSubtractHeart;
        // At zero the badge is hidden and its time text left alone.
        infiniteHeart.SetActive(notSubtractCountDown > 0);
        if (notSubtractCountDown > 0)
            timeInfiniteTxt.Text = TimeSpan.FromSeconds(notSubtractCountDown).ShowTime();
    }

    /// <summary>
    /// A full stock wins over the countdown: 5 of 5 shows "Full" whatever the seconds.
    /// </summary>
    private void ShowRefill() =>
        timeTxt.Text = Save.GetAmount(Type) >= Save.maxHeart ? "Full" : TimeSpan.FromSeconds(secondCountDown).ShowTime();
}
