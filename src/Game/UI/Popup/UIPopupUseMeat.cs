/// <summary>Points out the unspent meat before a fight.</summary>
public sealed class UIPopupUseMeat : BasePopup
{
    /// <summary>
    /// Looked up at each use, so no screen is held between calls.
    /// </summary>
    private static UIGameScreen GameScreen => UIManager.Instance.GetActiveScreen<UIGameScreen>();

    public override void Open(object? obj)
    {
        base.Open(obj);
        ShowHighlightMeat();
    }

    public override void Close()
    {
        base.Close();
        GameScreen.MeatInfo.Unhighlight();
    }

    /// <summary>
    /// Closes first, so that the meat loses its highlight before the battle starts.
    /// </summary>
    public void OnFight()
    {
        Close();
        GameScreen.OnBattle();
    }

    private static void ShowHighlightMeat() => GameScreen.MeatInfo.Highlight();
}
