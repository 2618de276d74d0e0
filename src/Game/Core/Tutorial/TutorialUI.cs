/// <summary>The dim panel, the message and the hand. Each text is shown and hidden with its parent, the bubble.</summary>
public sealed class TutorialUI : MonoSingleton<TutorialUI>
{
    public required Canvas canvas;
    public required SceneObject panel;
    public required Button continueButton;
    public required Label messTop_Txt;
    public required Label messBot_Txt;
    public required TutorialHand handRT;

    /// <summary>The step that set the panel last; null when a screen did.</summary>
    private TutorialStep? presenter;

    public void ShowHidePanel(bool show)
    {
        presenter = null;
        canvas.SetActive(true);
        panel.SetActive(show);
    }

    public void ShowHideContinueBtn(bool show) => continueButton.SetActive(show);

    /// <summary>An empty message shows nothing.</summary>
    public void ShowMessage(string message, bool isTop)
    {
        HideMessage();
        SetText(isTop ? messTop_Txt : messBot_Txt, message);
    }

    public void HideMessage()
    {
        SetText(messTop_Txt, "");
        SetText(messBot_Txt, "");
    }

    public void ShowHand(SceneObject target) => handRT.PointAt(target);

    public void HideHand() => handRT.Object.SetActive(false);

    public void HideAll()
    {
        canvas.SetActive(false);
        HideGuidance();
    }

    internal void Present(TutorialStep step, bool dims, SceneObject? handPos, string message = "", bool isTop = true)
    {
        ShowHidePanel(dims);
        presenter = step;
        ShowHideContinueBtn(false);
        ShowMessage(message, isTop);
        if (handPos is not null)
            ShowHand(handPos);
    }

    /// <summary>Leaves the panel up if a screen has asked for it since, ahead of its own tutorial.</summary>
    internal void Dismiss(TutorialStep step)
    {
        if (presenter == step)
            HideAll();
        else
            HideGuidance();
    }

    protected override void OnInit() => HideAll();

    private static void SetText(Label label, string message)
    {
        label.Text = message;
        label.Parent?.SetActive(message.Length > 0);
    }

    private void HideGuidance()
    {
        ShowHideContinueBtn(false);
        HideMessage();
        HideHand();
    }
}
