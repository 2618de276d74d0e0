namespace Scuffle.Engine;

/// <summary>Implemented by the host of a device that can vibrate.</summary>
public interface IVibrator
{
    void Vibrate(long milliseconds);

    /// <summary>The device's own buzz, whose length cannot be chosen.</summary>
    void Vibrate();
}
