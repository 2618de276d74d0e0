/*
 * Offers routines that run over frames, to fade a source and to report a clip's end, and small
 * helpers for file names and random enum values.
 */
namespace com.corvane.modules.audio;

public static class AudioUtils
{
    /// <summary>Ends only in silence: with a <paramref name="resultValue"/> above 0 it never calls back.</summary>
    public static IEnumerable<Wait> FadeVolum(AudioSource source, float resultValue, float time, Action? callBack = null)
    {
        var startValue = source.Volume;
        for (var elapsed = 0f; source.Volume > 0;)
        {
            // From 0.8 to 0 in 2 seconds, the volume is 0.6 after 0.5 seconds. A time of 0 goes
            // straight to the result, without a division by it.
            source.Volume = float.Lerp(startValue, resultValue, elapsed >= time ? 1 : elapsed / time);
            elapsed += Time.Delta;
            yield return Wait.NextFrame;
        }

        callBack?.Invoke();
    }

    /// <summary>
    /// Subscribes when the routine first runs, not when this is called. The wait is the clip's
    /// length, or 0 without a clip, and Complete calls the handle's other listeners too.
    /// </summary>
    public static IEnumerable<Wait> OnComplete(AudioCase audioCase, Action callback)
    {
        audioCase.OnAudioEnded += callback;
        yield return Wait.Seconds(audioCase.source.Clip?.Length ?? 0);
        audioCase.Complete();
        audioCase.OnAudioEnded -= callback;
    }

    public static List<string> GetAllNameFile(string path) => [.. new DirectoryInfo(path).GetFiles().Select(file => file.Name)];

    public static T RandomEnumValue<T>()
        where T : struct, Enum => Dice.Pick(Enum.GetValues<T>());
}
