/// <summary>
/// Buzzes the device if it has a vibrator. Only Vibrate asks the player's setting, which begins as
/// false; the two platform methods reach the device whatever the setting says.
/// </summary>
public static class VibrationManager
{
    private const long BuzzMilliseconds = 500;

    private static readonly RunLocal<bool> isVibrate = new(() => false);

    /// <summary>The player's setting.</summary>
    public static bool IsVibrate
    {
        get => isVibrate.Value;
        set => isVibrate.Value = value;
    }

    public static void Vibrate()
    {
        if (IsVibrate)
            VibrateAndroid(BuzzMilliseconds);
    }

    public static void VibrateAndroid(long milliseconds) => Device.Vibrator?.Vibrate(milliseconds);

    public static void VibrateIOS(float duration) => Device.Vibrator?.Vibrate();

    public static bool IsCoreHapticsSupported() => false;
}
