/*
 * Gives derived tests two popup types and helpers to open popups or place widgets over the home
 * screen. Prepare registers the popups while Start is running, before home is awaited, so Open
 * works only after Start.
 */
namespace Scuffle.Game.Tests;

/// <summary>Tries the interface's machinery on popups and widgets of its own.</summary>
public abstract class PropsTest : ShellTest
{
    protected override void Prepare()
    {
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

    /// <summary>
    /// The constraint to FirstPopup guarantees a CloseButton, which goes both into the frame and to
    /// the theme.
    /// </summary>
    private static T Build<T>()
        where T : FirstPopup, new()
    {
        var popup = new T();
        return Theme.Popup(popup, Theme.PopupFrame("Title", Swatch.Blue, 800, 600).With(popup.CloseButton), popup.CloseButton);
    }

    protected class FirstPopup : BasePopup
    {
        public Button CloseButton { get; } = Theme.CloseButton();

        /// <summary>
        /// Grows with each opening of the same instance, so a reused popup reveals its requests in
        /// order.
        /// </summary>
        public List<object?> Payloads { get; } = [];

        public override void Open(object? obj)
        {
            base.Open(obj);
            Payloads.Add(obj);
        }
    }

    /// <summary>
    /// A type of its own, since popups are opened by type and stacking needs two.
    /// </summary>
    protected sealed class SecondPopup : FirstPopup;
}
