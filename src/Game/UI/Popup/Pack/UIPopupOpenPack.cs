/// <summary>The opening of a bought pack. It is only a show: the cards have been granted and saved before it starts.</summary>
public sealed class UIPopupOpenPack : BasePopup
{
    private const float ShortestIdle = 3;
    private const float LongestIdle = 5;
    private const float UnpackSeconds = 0.8f;
    private const int CardOutSounds = 5;
    private const float CardOutInterval = 0.1f;
    private const float DealInterval = 0.15f;
    private const float SettleSeconds = 0.2f;

    public required Pool<UIOpenPackReward> rewardPool;
    public required Pool<Particles> smokeVfxPool;
    public required SceneObject rewardHolder;
    public required Skeleton sgPack;
    public required LayoutGroup layoutRewards;
    public required Button closeBtn;
    public required Widget tapToCloseTxt;
    public required Widget titleTxt;
    public required Button openPackBtn;
    public required string animIdle;
    public required string animOpen;
    public required string animUnpack;
    public required string eventOpen;
    public required Particles openVFX;
    public required Particles unpackVFX;
    public readonly List<UIOpenPackReward> rewardItems = [];

    private ShopPackType packType;
    private string stringReward = "";
    /// <summary>
    /// Set from the start of the opening until the next Open, so the pack can't be opened twice.
    /// </summary>
    private bool isOpenning;
    /// <summary>
    /// Stops the timer that opens the pack for an idle player. Null when no timer is pending.
    /// </summary>
    private CancellationTokenSource? _idleAutoOpenCts;

    public static string SkinOf(ShopPackType packType) => packType switch
    {
        ShopPackType.FreshGuys => "freshguys",
        ShopPackType.WildGuys => "wildguys",
        ShopPackType.EpicGuys => "epicguys",
        ShopPackType.LegendGuys => "legendary",
        _ => "",
    };

    /// <param name="obj">The pack's type and its reward text, as a pair.</param>
    public override void Open(object? obj)
    {
        base.Open(obj);
        (packType, stringReward) = obj as (ShopPackType, string)? ?? (default, "");
        // Comes first, so that no routine, delayed call or card of an earlier opening reaches into
        // this one.
        ClearTable();
        isOpenning = false;
        layoutRewards.IsArranging = true;
        // Closing stays locked until ShowRewards has dealt the last card.
        SetDealt(false);
        openPackBtn.SetActive(true);
        ShowPack();

        // A cancelled source can't be used again, so each opening makes its own.
        _idleAutoOpenCts = new CancellationTokenSource();
        Run(() => ScheduleIdleAutoOpenAsync(_idleAutoOpenCts.Token));
    }

    public override void Close()
    {
        // Takes the cards back and stops the routines before the base class closes the popup.
        ClearTable();
        base.Close();
    }

    /// <summary>
    /// Reached from the button and from the idle timer, whichever is first. It queues the two
    /// clips, and their callbacks carry the show on: the open event plays the burst, and the start
    /// of the unpack clip leads to OpenPackComplete.
    /// </summary>
    public void OnClickOpenPack()
    {
        if (isOpenning)
            return;

        // Without this the timer would stay pending after a click.
        CancelIdleAutoOpen();
        isOpenning = true;
        openPackBtn.SetActive(false);
        // The handlers hang on the queued entries, not on the skeleton, so they belong to this
        // opening's clips.
        sgPack.Queue(animOpen).Event += OnOpenEvent;
        sgPack.Queue(animUnpack, loop: true).Started += OnUnpackStart;
        MainGame.Sound.PlayWinVoice();
    }

    /// <summary>
    /// Covers the popup being disabled without Close: neither the timer nor the delayed deal may go
    /// off afterwards.
    /// </summary>
    protected override void OnDisable()
    {
        base.OnDisable();
        CancelIdleAutoOpen();
        CancelCall(OpenPackComplete);
    }

    /// <summary>
    /// Five sounds 0.1 seconds apart take about half a second, which fits into the 0.8 seconds
    /// before the pack disappears.
    /// </summary>
    private static IEnumerable<Wait> PlayCardOutPackSound()
    {
        for (int i = 0; i < CardOutSounds; i++)
        {
            MainGame.Sound.PlayCardOutPackSound();
            yield return Wait.Seconds(CardOutInterval);
        }
    }

    private void ShowPack()
    {
        sgPack.SetSkin(SkinOf(packType));
        sgPack.Object.SetActive(true);
        sgPack.Play(animIdle, loop: true);
    }

    private async Task ScheduleIdleAutoOpenAsync(CancellationToken token)
    {
        // A random wait of 3 to 5 seconds, after which the pack opens as if it had been clicked.
        await Delay(Dice.Range(ShortestIdle, LongestIdle), token);
        OnClickOpenPack();
    }

    private void CancelIdleAutoOpen()
    {
        _idleAutoOpenCts?.Cancel();
        _idleAutoOpenCts?.Dispose();
        _idleAutoOpenCts = null;
    }

    private void OnOpenEvent(ClipEntry entry, string eventName)
    {
        // A clip may raise events under other names, which must not set off the burst.
        if (eventName != eventOpen)
            return;

        openVFX.Play();
        MainGame.Sound.PlayOpenPackSound();
    }

    private void OnUnpackStart(ClipEntry entry)
    {
        unpackVFX.Play();
        StartRoutine(PlayCardOutPackSound());
        // The unpack clip loops and has no end to wait for, so a fixed delay decides when the
        // cards follow.
        CallAfter(UnpackSeconds, OpenPackComplete);
    }

    private void OpenPackComplete()
    {
        sgPack.Object.SetActive(false);
        // Without a reward text there is nothing to deal, and the close button is still locked, so
        // the popup closes itself.
        if (stringReward.Length == 0)
        {
            Close();
            return;
        }

        SetRewards();
        StartRoutine(ShowRewards());
    }

    private void SetRewards()
    {
        foreach (var reward in RewardUtils.GetRewards(stringReward))
        {
            var card = rewardPool.Spawn(rewardHolder);
            card.Set(reward);
            rewardItems.Add(card);
        }
    }

    /// <summary>
    /// Deals the cards one by one. With five cards, the last starts 0.6 seconds after the first and
    /// lands at 0.9, and closing is unlocked at 0.95. DealInterval plus SettleSeconds must stay
    /// longer than a card's drop of 0.3 seconds, or the popup could be closed with a card in the
    /// air.
    /// </summary>
    private IEnumerable<Wait> ShowRewards()
    {
        // The cards already exist during the frame in which the layout places them, and would
        // flash up before their drop.
        rewardItems.ForEach(card => card.Hide());

        // The layout places them at the end of the frame.
        yield return Wait.NextFrame;
        foreach (var card in rewardItems)
        {
            // Smoke is spawned under the card as it lands, and index 0 puts it before the card's
            // other children.
            card.ShowEffect(() => smokeVfxPool.Spawn(card.Object).SiblingIndex = 0);
            yield return Wait.Seconds(DealInterval);
        }

        yield return Wait.Seconds(SettleSeconds);
        SetDealt(true);
    }

    private void SetDealt(bool isDealt)
    {
        closeBtn.Interactable = isDealt;
        tapToCloseTxt.SetActive(isDealt);
        titleTxt.SetActive(isDealt);
    }

    /// <summary>Ends whatever part of an opening is under way, and takes back its cards.</summary>
    private void ClearTable()
    {
        CancelIdleAutoOpen();
        CancelCall(OpenPackComplete);
        // Must come before the list is cleared: ShowRewards may be partway through it, and a
        // changed list makes its loop throw.
        StopRoutines();
        sgPack.ClearTracks();
        rewardItems.Clear();
        // Smoke hangs under the cards, so it goes back to its pool before they do.
        smokeVfxPool.DespawnAll();
        rewardPool.DespawnAll();
    }
}
