namespace Scuffle.Playing;

/// <summary>The stretches of a level, in their order.</summary>
public enum Phase
{
    Deck,
    Spawning,
    Intro,
    Fight,
    Finish,
}
