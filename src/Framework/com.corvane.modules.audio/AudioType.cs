/*
 * Decides a clip's looping, switch, volume and active list.
 */
namespace com.corvane.modules.audio;

public enum AudioType
{
    Music,
    Sound,
}
