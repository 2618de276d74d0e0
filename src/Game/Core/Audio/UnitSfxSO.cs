/// <summary>The voice of a unit.</summary>
public sealed class UnitSfxSO : GameConfigSO
{
    private const float Volume = 0.6f;
    private const float Pitch = 1.2f;

    public string attackPrefix = "Unit/Attack";
    public string deathPrefix = "Unit/Death";
    public List<AudioClip> sfxAttacks = [];
    public List<AudioClip> sfxDeaths = [];

    /// <summary>The long cry of the last unit to fall. It lies in the folder of the death clips.</summary>
    public AudioClip? sfxFinish;

    public void PlayAttackSound() => Sfx.PlayAny(attackPrefix, sfxAttacks, Volume, Pitch);

    public void PlayDeathSound() => Sfx.PlayAny(deathPrefix, sfxDeaths, Volume, Pitch);

    public void PlayFinishSound() => Sfx.Play(deathPrefix, sfxFinish, Volume, Pitch);
}
