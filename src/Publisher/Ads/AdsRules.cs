/*
 * Decides from remote configuration whether banners are on and whether an interstitial may be
 * shown at this level and time. AdsManager asks CanShowInterstitial before a show and calls
 * RecordInterstitialShown after a successful one. Calls to begin and end a pause take its length
 * out of the counted time, and all this state sits in one CappingClock.
 */
namespace QuorinSDK;

/// <summary>The interstitial gate. Time spent in rewarded advertisements does not count towards its interval.</summary>
public static class AdsRules
{
    private static readonly RunLocal<CappingClock> capping = new(() => new CappingClock());

    public static bool CanShowInterstitial(int currentLevel) =>
        Allows(currentLevel, capping.Value.SecondsCounted(GetCurrentTimeSeconds()));

    /// <summary>Whether remote configuration allows an interstitial at this level, this long after the last.</summary>
    public static bool Allows(int currentLevel, double secondsSinceLast)
    {
        var config = FirebaseRemoteConfigUtils.Instance;
        // With a start level of 5, level 4 is refused and 5 passes. With capping at 30, 29 seconds
        // is refused and 30 passes; 0 or less turns the interval off.
        return currentLevel >= config.inter_start_level
            && (config.inter_capping_time <= 0 || secondsSinceLast >= config.inter_capping_time);
    }

    public static void RecordInterstitialShown() => capping.Value.Restart(GetCurrentTimeSeconds());

    public static void BeginInterstitialCappingPause() => capping.Value.BeginPause(GetCurrentTimeSeconds());

    public static void EndInterstitialCappingPause() => capping.Value.EndPause(GetCurrentTimeSeconds());

    public static void ResetInterstitialCappingForTest() => capping.Value = new CappingClock();

    public static bool IsBannerEnabled() => FirebaseRemoteConfigUtils.Instance.enable_banner;

    public static double GetCurrentTimeSeconds() => Time.UtcNow.Ticks / (double)TimeSpan.TicksPerSecond;

    private sealed class CappingClock
    {
        /// <summary>
        /// Starts at 0, while the clock counts from the year 1, so the first interstitial is
        /// billions of seconds past any ordinary interval.
        /// </summary>
        private double _lastInterstitialShowTime;
        private double _pausedSinceLastInterstitialShowSeconds;
        private int _interstitialCappingPauseDepth;
        private double _interstitialCappingPauseStartTime;

        public double SecondsCounted(double now)
        {
            // A pause still open is counted up to now. Last show at 100, 20 seconds of ended
            // pauses, a pause open since 150 and now 160 give 160 - 100 - 20 - 10 = 30.
            double openPause = _interstitialCappingPauseDepth > 0 ? PauseLength(now) : 0;
            return now - _lastInterstitialShowTime - _pausedSinceLastInterstitialShowSeconds - openPause;
        }

        public void Restart(double now) => (_lastInterstitialShowTime, _pausedSinceLastInterstitialShowSeconds) = (now, 0);

        public void BeginPause(double now)
        {
            // Pauses may nest; only the outermost sets the start, so overlapping time is taken out
            // once.
            if (_interstitialCappingPauseDepth++ == 0)
                _interstitialCappingPauseStartTime = now;
        }

        public void EndPause(double now)
        {
            // An end without a begin is ignored, so the depth never drops below 0. Only the end
            // that closes the outermost pause adds its length.
            if (_interstitialCappingPauseDepth > 0 && --_interstitialCappingPauseDepth == 0)
                _pausedSinceLastInterstitialShowSeconds += PauseLength(now);
        }

        // The wall clock can be set back during a pause.
        private double PauseLength(double now) => Math.Max(0, now - _interstitialCappingPauseStartTime);
    }
}
