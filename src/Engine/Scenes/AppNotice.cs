/*
 * Tells Element.Notify which application callback to run, and with what argument.
 */
namespace Scuffle.Engine;

internal enum AppNotice
{
    FocusGained,
    FocusLost,
    Paused,
    Resumed,
    Quit,
}
