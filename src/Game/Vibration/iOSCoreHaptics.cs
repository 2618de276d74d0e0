/// <summary>Finer haptics are not supported on any device, so these calls do nothing.</summary>
public static class iOSCoreHaptics
{
    public static void StartHapticVibration(float duration) { }

    public static void Vibrate(float durationInSeconds) { }
}
