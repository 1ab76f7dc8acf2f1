namespace PinPullMode;

/// <summary>The spine of a pin-pull level: spawns its items, counts keys, pins and enemies, and ends it once every pin is out.</summary>
public sealed class LevelPinPullController : SingletonBehaviour<LevelPinPullController>
{
    private const float SecondsAfterLastPin = 3;

    public CharacterPinPullBase charBase = null!;
    public int totalCoin;
    public int totalStickBarrie;
    public int totalEnemy;

    /// <summary>The level is won with a chest and spawns no items.</summary>
    public bool isChest;

    public bool allStickBarrieMove;
    public bool allEnemyDead;

    /// <summary>How many items to spawn, and the key target. A remainder over the spawn points is not spawned.</summary>
    public int numberItemIngame = 30;

    /// <summary>The one spawn point of a level whose list of them is empty.</summary>
    public SceneObject? itemParent;

    public List<SceneObject> _listItemParent = [];

    /// <summary>The pictures of the theme's items.</summary>
    public List<string> coinIngamePinPulls = [];

    public bool isHawaii;
    public ProgressPullPin? _progressPullPin;
    public int keyCollect;

    private int _currentCoin;
    private int _currentStickBarrie;
    private int _currentEnemy;

    private bool IsWayClear => charBase.countEnemyTargetPlayer <= 0 && allEnemyDead;

    public void CheckProgress(Component? sender, object? param)
    {
        if (!charBase.canWin)
            return;
        keyCollect++;
        SetProgress();
    }

    public void SetProgress() => _progressPullPin?.UpdateProgress(keyCollect, numberItemIngame);

    public void SpawnItemIngame()
    {
        coinIngamePinPulls.Clear();
        if (isChest)
            return;

        var theme = isHawaii ? "Hawaii" : "Halloween";
        var row = GameConfig.Instance.pullPinItemResourceData.GetPullPinItemResourceInfor(theme);
        coinIngamePinPulls.AddRange(row?.coinIngamePinPulls ?? []);
        if (coinIngamePinPulls.Count == 0)
        {
            Log.Error($"The pin-pull theme \"{theme}\" has no items");
            return;
        }

        var points = _listItemParent.Count > 0 ? _listItemParent : [itemParent ?? Owner];
        foreach (var point in points)
        {
            for (var i = 0; i < numberItemIngame / points.Count; i++)
                CoinIngamePinPull.Spawn(Utils.GetRandom(coinIngamePinPulls)!, point);
        }
    }

    public void CheckStickBarrie()
    {
        allStickBarrieMove = _currentStickBarrie <= 0;
        if (allStickBarrieMove)
            CallAfter(SecondsAfterLastPin, Clock.Scaled, CheckWinWhenAllBarrieMove);
    }

    public void CheckEnemy() => allEnemyDead = _currentEnemy <= 0;

    /// <summary>Takes the totals and the hero from what stands in the scene.</summary>
    public void FindAll()
    {
        FindTotalCoin();
        FindTotalStickBarrie();
        FindTotalEnemy();
        FindCharacter();
    }

    public void ApartTotalStickBarrie()
    {
        if (_currentStickBarrie <= 0)
            return;
        _currentStickBarrie--;
        CheckStickBarrie();
        if (CutSceneStartPullPin.IsInstanceValid)
            CutSceneStartPullPin.Instance.CheckTut(1);
    }

    public void ApartTotalEnemy()
    {
        if (_currentEnemy <= 0)
            return;
        _currentEnemy--;
        CheckEnemy();
    }

    public void ApartFromCoin()
    {
        if (_currentCoin > 0 && --_currentCoin <= 0)
            this.PostEvent(EventID.Lose);
    }

    public void CheckWinWhenAllBarrieMove()
    {
        if (!charBase.isWin)
            charBase.Lose();
    }

    /// <summary>Sets the hero walking as soon as every enemy is dead.</summary>
    public void WaitDoneEnemyTargetMoveCharacter() => RestartRoutine(nameof(WaitEnemyTargetMoveCharacter), WaitEnemyTargetMoveCharacter());

    /// <summary>Sets the hero walking as soon as every enemy is dead and every counted pin is out.</summary>
    public void WaitAllStickMoveCharacter() => RestartRoutine(nameof(WaitAllStickBarrieMoveCharacter), WaitAllStickBarrieMoveCharacter());

    protected override void OnEnable() => this.RegisterListener(EventID.CollectKeyPullPin, CheckProgress);

    protected override void OnFirstFrame()
    {
        keyCollect = 0;
        (_currentCoin, _currentStickBarrie, _currentEnemy) = (totalCoin, totalStickBarrie, totalEnemy);
        SpawnItemIngame();
        CheckStickBarrie();
        CheckEnemy();
        SetProgress();
        AudioManager.Instance.PlayMusic(eMusicName.BgGameplay, loop: true);
    }

    protected override void OnDisable() => this.RemoveListener(EventID.CollectKeyPullPin);

    protected override void OnDestroy() => Tween.KillAll();

    private void FindTotalCoin() => totalCoin = World.FindAll<CoinIngamePinPull>().Count;

    private void FindTotalStickBarrie() => totalStickBarrie =
        World.FindAll<StickBarrier>().Count(pin => pin.canApartTotalStick)
        + World.FindAll<StickBarrierMoveTrackController>().Count(pin => pin.canApartTotalStick);

    private void FindTotalEnemy() => totalEnemy = World.FindAll<EnemyPinPullBase>().Count;

    private void FindCharacter() =>
        charBase = World.FindAll<CharacterPinPullBase>().Find(hero => hero.Owner.Tag == TagName.Player) ?? charBase;

    private IEnumerator<Wait> WaitEnemyTargetMoveCharacter()
    {
        yield return Wait.Until(() => IsWayClear);
        charBase.CanMove = true;
    }

    private IEnumerator<Wait> WaitAllStickBarrieMoveCharacter()
    {
        yield return Wait.Until(() => allStickBarrieMove && IsWayClear);
        charBase.CanMove = true;
    }
}
