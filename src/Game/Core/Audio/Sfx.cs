using com.corvane.modules.audio;

/// <summary>How the sound tables play a clip: by a folder prefix and the clip's name. An empty slot is silent.</summary>
internal static class Sfx
{
    private static readonly RunLocal<Dictionary<(string Prefix, AudioClip Clip), string>> paths = new(() => []);

    public static void Play(string prefix, AudioClip? clip, float volume = 1, float pitch = 1)
    {
        if (clip is null)
            return;

        if (!paths.Value.TryGetValue((prefix, clip), out var path))
            path = paths.Value[(prefix, clip)] = $"{prefix}/{clip.Name}";
        AudioController.Instance.PlaySmartSound(path, pitch).source.Volume = volume;
    }

    public static void PlayAny(string prefix, List<AudioClip> clips, float volume = 1, float pitch = 1) =>
        Play(prefix, clips is [] ? null : Dice.Pick(clips), volume, pitch);
}
