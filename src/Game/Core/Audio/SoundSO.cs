/// <summary>The sound effects of the battle and the screens. Each prefix is the folder of the clips listed after it.</summary>
public sealed class SoundSO : GameConfigSO
{
    /// <summary>
    /// Serves both the landing clip and the finish clips, so they must lie in one folder.
    /// </summary>
    public string prefixFinish = "";
    public AudioClip? sfxUnitOnGround;
    public List<AudioClip> sfxFinish = [];

    public string prefixSpawn = "";
    public List<AudioClip> sfxSpawn = [];

    /// <summary>
    /// Shared by the win effects and the win voices.
    /// </summary>
    public string prefixWin = "";
    public List<AudioClip> sfxWins = [];
    public List<AudioClip> sfxWinVoices = [];

    public string prefixCoin = "";
    public AudioClip? sfxCoin;

    public string prefixLose = "";
    public List<AudioClip> sfxLoses = [];

    public string prefixDrawCard = "";
    public AudioClip? sfxDrawCard;

    public string prefixUpCard = "";
    public List<AudioClip> sfxUpCards = [];

    public string prefixBossSelect = "";
    public List<AudioClip> sfxBossSelects = [];

    public string prefixFillCard = "";
    public AudioClip? sfxFillCard;

    /// <summary>
    /// Shared by the four shop clips. A clip named Open is played by the path "GamePlay/Shop/Open",
    /// so renaming a clip changes its path.
    /// </summary>
    public string prefixShop = "GamePlay/Shop";
    public AudioClip? sfxOpenPack;
    public AudioClip? cardOutPackSound;
    public AudioClip? sfxDrawCardShopSound;
    public AudioClip? sfxPurchaseSound;

    public void PlayUnitOnGroundSound() => Sfx.Play(prefixFinish, sfxUnitOnGround);

    /// <summary>
    /// One clip of the list is picked per call, a little quieter than the default volume of 1.
    /// </summary>
    public void PlayFinishSound() => Sfx.PlayAny(prefixFinish, sfxFinish, volume: 0.8f);

    public void PlaySpawnSound() => Sfx.PlayAny(prefixSpawn, sfxSpawn);

    public void PlayWinSound() => Sfx.PlayAny(prefixWin, sfxWins);

    /// <summary>
    /// Apart from PlayWinSound, so that a caller can play a voice along with the effect or without
    /// it.
    /// </summary>
    public void PlayWinVoice() => Sfx.PlayAny(prefixWin, sfxWinVoices);

    public void PlayCoinSound() => Sfx.Play(prefixCoin, sfxCoin);

    public void PlayLoseSound() => Sfx.PlayAny(prefixLose, sfxLoses);

    /// <summary>
    /// For the battle's card; the shop has its own clip and prefix in PlayDrawCardShopSound.
    /// </summary>
    public void PlayDrawCardSound() => Sfx.Play(prefixDrawCard, sfxDrawCard);

    public void PlayUpgradeCardSound() => Sfx.PlayAny(prefixUpCard, sfxUpCards);

    public void PlayBossSelectSound() => Sfx.PlayAny(prefixBossSelect, sfxBossSelects);

    public void PlayFillCardSound() => Sfx.Play(prefixFillCard, sfxFillCard);

    /// <summary>
    /// Played slightly below normal pitch, while the card that comes out is played above it, at
    /// 1.2.
    /// </summary>
    public void PlayOpenPackSound() => Sfx.Play(prefixShop, sfxOpenPack, pitch: 0.9f);

    public void PlayCardOutPackSound() => Sfx.Play(prefixShop, cardOutPackSound, pitch: 1.2f);

    public void PlayDrawCardShopSound() => Sfx.Play(prefixShop, sfxDrawCardShopSound);

    public void PlayPurchaseSound() => Sfx.Play(prefixShop, sfxPurchaseSound);
}
