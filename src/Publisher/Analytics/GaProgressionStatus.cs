/*
 * Progression outcomes that GameAnalyticsUtils maps to the client's own ProgressionStatus; the
 * default value 0 is none of them and makes that mapping throw.
 */
namespace QuorinSDK;

public enum GaProgressionStatus
{
    Start = 1,
    Complete = 2,
    Fail = 3,
}
