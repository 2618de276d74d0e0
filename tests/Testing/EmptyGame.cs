/*
 * Registers a scene that builds nothing, then lets an optional callback add to the catalogue.
 */
namespace Scuffle.Testing;

public sealed class EmptyGame(Action<Catalogue>? register = null) : IGame
{
    public string FirstScene => "Empty";

    public void Register(Catalogue catalogue)
    {
        catalogue.AddScene(FirstScene, _ => { });
        register?.Invoke(catalogue);
    }
}
