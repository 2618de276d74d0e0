/*
 * Steps the running tweens and reuses their tracks. Start takes a spare track or makes one and
 * adds it to the end of playing; Advance seeks the tracks that are not nested, then clears out the
 * finished ones. A nested track is moved and recycled by its sequence.
 */
namespace Scuffle.Engine;

internal sealed class TweenPlayer
{
    private readonly List<Track> playing = [];
    private readonly List<Track> ended = [];
    private readonly Stack<Track> spare = [];

    public int Count => playing.Count(track => track is { IsWanted: true, IsNested: false });

    public Track Start(Element owner, Channel? channel, object? target, Vector4? from, Vector4 to, float seconds)
    {
        var track = spare.TryPop(out var used) ? used : new Track();
        track.Begin(owner, channel, target, from, to, seconds);
        playing.Add(track);
        return track;
    }

    public void Advance(Clock clock)
    {
        // Tweens that a callback starts land beyond the end and begin next frame.
        for (int i = 0, end = playing.Count; i < end; i++)
        {
            var track = playing[i];
            if (track.IsNested)
                continue;

            try
            {
                Advance(track, track.IsUnscaled ? clock.UnscaledDelta : clock.Delta);
            }
            catch (Exception failure)
            {
                // Killed, so that it does not throw again next frame; the other tweens still get
                // their step.
                track.Kill();
                Runtime.Report(failure);
            }
        }

        RecycleEnded();
    }

    private static void Advance(Track track, float seconds)
    {
        track.Elapsed += seconds;
        if (!track.Seek(track.Elapsed))
            return;

        // Killed first, so the callback already finds its own handle inactive. Completed survives
        // until the track is recycled after the loop.
        track.Kill();
        track.Completed?.Invoke();
    }

    private void RecycleEnded()
    {
        // Closes the gaps in place and keeps the order: from wanted, nested, ended, wanted, the
        // first and last stay and the third is recycled.
        int kept = 0;
        for (int i = 0; i < playing.Count; i++)
        {
            // A nested track belongs to its sequence, which recycles it.
            if (playing[i].IsNested)
                continue;

            if (playing[i].IsWanted)
                playing[kept++] = playing[i];
            else
                ended.Add(playing[i]);
        }

        playing.RemoveRange(kept, playing.Count - kept);
        foreach (var track in ended)
            track.Recycle(spare);
        ended.Clear();
    }
}
