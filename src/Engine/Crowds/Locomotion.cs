namespace Scuffle.Engine;

/// <summary>How a <see cref="CrowdAgent"/> walks. Change it with <c>with</c>.</summary>
/// <param name="Speed">Units a second. At 0 the agent stands, and walkers cannot push it.</param>
/// <param name="Acceleration">Units a second, each second.</param>
/// <param name="AngularSpeed">Degrees a second by which its course can turn.</param>
/// <param name="StoppingDistance">How near to the destination is near enough.</param>
/// <param name="AutoBraking">Slows down over the last steps instead of stopping dead.</param>
public readonly record struct Locomotion(
    float Speed, float Acceleration, float AngularSpeed, float StoppingDistance, bool AutoBraking)
{
    public static Locomotion Default =>
        new(Speed: 0, Acceleration: 30, AngularSpeed: 540, StoppingDistance: 0, AutoBraking: true);
}
