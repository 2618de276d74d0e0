namespace Scuffle.Engine;

/// <summary>Decides which plays are heard. In a crowd a dozen whole sounds say more than a hundred heaped up.</summary>
internal sealed class VoiceBank
{
    private const int MostHeld = 12;
    private const int MostOfOneClip = 5;

    // Copies of a clip that start closer than this are heard as one loud, hollow sound.
    private const float ShortestGap = 0.04f;

    // The spare half lets replaced voices fade out.
    private readonly Voice[] voices = [.. Enumerable.Range(0, 2 * MostHeld).Select(_ => new Voice())];

    public void Follow()
    {
        foreach (var voice in voices)
            voice.Follow();
    }

    public void Offer(AudioSource source)
    {
        if (Array.Find(voices, static voice => voice.Clip is null) is { } free && !IsRepeat(source) && MakeRoomFor(source))
            free.Start(source);
    }

    public void AddTo(Span<float> mix)
    {
        foreach (var voice in voices)
            voice.AddTo(mix);
    }

    private bool IsRepeat(AudioSource source)
    {
        var copies = 0;
        foreach (var voice in voices)
        {
            if (voice.IsHeld && voice.Clip == source.Clip && (voice.SecondsPlayed < ShortestGap || ++copies == MostOfOneClip))
                return true;
        }

        return false;
    }

    // An equal never replaces an equal: in a brawl every hit would be cut short by the next.
    private bool MakeRoomFor(AudioSource source)
    {
        Voice? least = null;
        var held = 0;
        foreach (var voice in voices)
        {
            if (!voice.IsHeld)
                continue;

            held++;
            if (least is null || voice.Importance < least.Importance)
                least = voice;
        }

        if (held < MostHeld || least is null)
            return true;
        if (least.Importance >= Voice.ImportanceOf(source))
            return false;

        least.Release();
        return true;
    }
}
