/// <summary>The top bar of the screens that the tabs lead to.</summary>
public sealed class UITopInfo : Behaviour
{
    public required Image avaImg;
    public required Label nameTxt;
    public required UICoinInfo coinInfo;

    public void Set() => coinInfo.Set();

    public void UpdateInfo() => coinInfo.UpdateInfo();

    public void OnSetting() => UIPopupSetting.OpenFromButton();
}
