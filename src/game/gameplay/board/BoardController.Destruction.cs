namespace Marrowvale.Gameplay;

// Bursting what was matched, and telling the level.
public sealed partial class BoardController
{
    private const float ShrinkSeconds = 0.1f;
    private const float BurstSeconds = 2;
    private const float SettleSecondsWithoutGravity = 0.3f;

    /// <summary>Destructions in quick succession.</summary>
    public int combo;

    public float timeCancelCombo = 1.5f;

    private Routine? comboReset;

    /// <summary>The destruction pass. When its event is posted, every item already has the cell in which it will land.</summary>
    public void AnimationDestroy()
    {
        if (!isCheckExplose)
        {
            listDestroyable.Clear();
            return;
        }

        if (typeGame == TypeGame.PullInfinity)
            Refill();
        ReAnchorItems();

        var matched = listDestroyable.Select(cell => cell.GameItem).Where(item => item is { IsNormal: true }).ToList();
        matched.ForEach(Burst!);
        if (matched.Count > 0)
            CountCombo();

        StartGravity();
        this.PostEvent(EventID.Destroy);
        AnnounceIfCleared();
    }

    /// <summary>Destroys one cell's item without a match. A special item only leaves the cells: its object is the caller's.</summary>
    public void AnimationDestroy(GameItemData gameItemData)
    {
        var item = ItemAt(gameItemData.row, gameItemData.column);
        if (item is { IsNormal: true })
            Burst(item);
        else
            item?.Destroy();

        StartGravity();
        AnnounceIfCleared();
    }

    /// <summary>
    /// Takes a normal item out of its cells without a burst, as when a storm carries it off: its object is the caller's until the
    /// caller puts it away. The items above fall into its place.
    /// </summary>
    public void CarryOff(GameItem item)
    {
        if (!item.IsNormal || !item.IsOnBoard)
            return;
        item.Destroy();
        StartGravity();
        AnnounceIfCleared();
    }

    public IEnumerator<Wait> CheckAnimating(float time) => IEDelay(time, () => this.PostEvent(EventID.EndAnimatingGame));

    public IEnumerator<Wait> IEDelay(float duration, Action? callback)
    {
        yield return Wait.Seconds(duration, Clock.Scaled);
        callback?.Invoke();
    }

    private void Burst(GameItem item)
    {
        item.Destroy();
        item.Flash();
        item.Owner.ScaleTo(0.1f, ShrinkSeconds).Then(() =>
        {
            if (!Enum.TryParse(levelDesignRes.listIconGameItem[item.id].namePool, out ePoolKind kind))
                return;
            if (maskType != MaskMode.VisibleInside || Owner.ToLocal(item.Owner.Position).Y < PlayableArea.Top)
                PlayEffect(kind, item.Owner.Position, BurstSeconds);
            item.Owner.SetActive(false);
        });
    }

    /// <summary>
    /// Makes the bursts of every colour on the board in advance, <paramref name="each"/> of a colour, for a level that bursts gems
    /// while it waits for a move, so that nothing is made then.
    /// </summary>
    public void WarmBursts(int each)
    {
        foreach (var icon in levelDesignRes.listIconGameItem)
        {
            if (Enum.TryParse(icon.namePool, out ePoolKind kind))
                PoolingManager.Instance.Warm(kind, each);
        }
    }

    private void PlayEffect(ePoolKind kind, Vector2 position, float seconds)
    {
        if (Owner.IsActive)
            PoolingManager.Instance.GetObject(kind, Owner, position)?.Disable(seconds);
    }

    private void CountCombo()
    {
        var sound = combo switch
        {
            0 => eSoundName.GemExplosion1,
            <= 3 => eSoundName.GemExplosion2,
            <= 6 => eSoundName.GemExplosion3,
            _ => eSoundName.GemExplosion4,
        };
        Vibrate(HapticType.Sort);
        AudioManager.Instance.Shot(sound, isFallItemDone ? 1 : 0.7f);
        combo++;
        comboReset?.Stop();
        comboReset = StartRoutine(IEDelay(timeCancelCombo, () => combo = 0));
    }

    private void StartGravity()
    {
        if (levelDesignRes.ItemGravity != GameGravity.Down)
        {
            StartRoutine(CheckAnimating(SettleSecondsWithoutGravity));
            return;
        }
        listDestroyable.Clear();
        RestartRoutine(nameof(ItemGravityDown), ItemGravityDown());
    }

    private void AnnounceIfCleared()
    {
        if (IsBoardClear())
            this.PostEvent(EventID.BoardCleared);
    }
}
