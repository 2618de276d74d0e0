/// <summary>The layers that screens and popups are shown in, and what lies above them.</summary>
internal static class MainInterface
{
    public static UIManager Build()
    {
        var ui = new UIManager
        {
            screenCanvas = new Canvas(UISorting.Screens).Named("Screens"),
            popupCanvas = new Canvas(UISorting.Popups).Named("Popups"),
            popupBG = Theme.Shade().Inactive().FadingIn(),
            extraManager = ExtraOverlay.Build(),
        };
        ui.popupCanvas.With(ui.popupBG);
        new SceneObject("Interface").With(
            ui.screenCanvas, ui.popupCanvas, ui.extraManager, ui.extraManager.transition, TutorialOverlay.Build(), ui);
        return ui;
    }
}
