public abstract class BaseScreen : Behaviour, IScreen
{
    private bool isInit;

    /// <summary>Runs once, at the latest when the screen is first shown.</summary>
    public virtual void Init() { }

    public virtual void Show() => Object.SetActive(true);

    public virtual void Hide() => Object.SetActive(false);

    protected override void OnCreate()
    {
        if (isInit)
            return;

        isInit = true;
        Init();
    }
}
