/// <summary>A side button of the home screen, which appears as the player gets on.</summary>
public abstract class UIButtonHomeScreen : Behaviour
{
    public IconName iconName;
    public int levelShow;

    public IconName Icon => iconName;

    public abstract void OnClick();

    public virtual void ShowCondition() => Object.SetActive(DataManager.Save.Level.levelId >= levelShow);

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);
}
