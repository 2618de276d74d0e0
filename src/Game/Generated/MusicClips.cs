namespace com.corvane.modules.audio;

/// <summary>Paths below the music folder.</summary>
public static class MusicClips
{
    public const string bg_home = "bg_home";
}
