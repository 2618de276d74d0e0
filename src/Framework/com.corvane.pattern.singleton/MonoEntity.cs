/// <summary>The base of the framework's behaviours. The callbacks that they override are the engine's own.</summary>
public abstract class MonoEntity : Behaviour;
