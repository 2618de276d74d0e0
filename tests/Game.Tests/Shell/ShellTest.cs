namespace Scuffle.Game.Tests;

/// <summary>The game on its home screen, with the splash gone and no tutorial due unless a test asks for one.</summary>
public abstract class ShellTest : IDisposable
{
    protected GameHost Host { get; } = new();

    protected static UIManager UI => UIManager.Instance;

    protected static UIHomeScreen Home => UI.GetActiveScreen<UIHomeScreen>();

    protected static UINavigateBar Bar => UIManager.Extra.NavigateBar;

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Start(int level = 1, params TutorialID[] undone)
    {
        Host.LoadData();
        DataManager.Save.Level.levelId = level;
        foreach (var tutorial in Enum.GetValues<TutorialID>().Except(undone))
            DataManager.Save.Tut.DoneTut(tutorial);
        Host.StepUntil(() => UIManager.Existing is { CurrentScreen: not null, extraManager.transition.IsActive: false });
        Host.Step();

        Assets.Catalogue.AddPopup(Build<FirstPopup>);
        Assets.Catalogue.AddPopup(Build<SecondPopup>);
    }

    protected T Open<T>(object? payload = null)
        where T : BasePopup
    {
        var popup = Host.Await(() => UI.ShowPopup<T>(payload));
        Host.Advance(0.4f);
        return popup;
    }

    /// <summary>Puts a widget over the home screen.</summary>
    protected T Show<T>(T element)
        where T : Element
    {
        element.Object.SetParent(UI.screenCanvas);
        Host.Step();
        return element;
    }

    private static T Build<T>()
        where T : FirstPopup, new()
    {
        var popup = new T();
        return Theme.Popup(popup, Theme.PopupFrame("Title", Swatch.Blue, 800, 600).With(popup.CloseButton), popup.CloseButton);
    }

    protected class FirstPopup : BasePopup
    {
        public Button CloseButton { get; } = Theme.CloseButton();

        public List<object?> Payloads { get; } = [];

        public override void Open(object? obj)
        {
            base.Open(obj);
            Payloads.Add(obj);
        }
    }

    protected sealed class SecondPopup : FirstPopup;
}
