namespace Scuffle.Engine;

/// <summary>What the engine needs of a game to start it.</summary>
public interface IGame
{
    string FirstScene { get; }

    /// <summary>Declares the scenes, layouts and labels. Content can already be read.</summary>
    void Register(Catalogue catalogue);

    void BeforeFirstScene() { }

    void AfterFirstScene() { }
}
