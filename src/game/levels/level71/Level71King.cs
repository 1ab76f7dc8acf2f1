using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level71;

/// <summary>
/// The king, still a cat, runs out of the tomb in four legs, picking up coins on the way. At the end of each of the first three he
/// halts under a board, which opens only then, and its clear sends him on; a clear is never kept for a later leg. After the last he
/// runs into the portal, comes out of it in the snow as himself again, frets, and shakes his fist at the cold.
/// </summary>
public sealed class Level71King : KingBase
{
    /// <summary>Seconds of each leg, in order.</summary>
    public static readonly float[] LegSeconds = [5, 5, 5, 3];

    /// <summary>Seconds that a board takes to come into sight once he has halted under it.</summary>
    public const float BoardFadeSeconds = 0.35f;

    /// <summary>The four ends of his legs, in order.</summary>
    public required List<SceneObject> _transKingMove;

    /// <summary>The boards that he halts under, one at the end of each of the first three legs.</summary>
    public required BoardsInOrder boards;

    /// <summary>The portal, which opens after the last leg, and the far side of it, where he goes in.</summary>
    public required SceneObject _energy;

    public required SceneObject _transTele;

    /// <summary>Where he comes out of the portal in the snow, and where he walks to.</summary>
    public required SceneObject transTele;

    public required SceneObject transAfterTele;

    /// <summary>The tomb's scenery, cleared behind the black screen, and the snow that takes its place.</summary>
    public required List<Sprite> _spriteBackground;

    public required SceneObject _decorSnow;

    /// <summary>
    /// The portal's two sides: the far one hides him as he goes into the tomb's portal, the near one as he comes out of the snow's.
    /// </summary>
    public required SpriteMask maskIn;

    public required SpriteMask maskOut;

    /// <summary>His shadow, which goes into the portal with him.</summary>
    public required Sprite shadow;

    public required Sprite spriteBlackScreen;

    public required FollowCamera proCamera;

    /// <summary>What to do, shown from when the first board comes into sight until it is empty.</summary>
    public TutText? goal;

    /// <summary>Set by a clear of the board he stands under, and taken by the next leg's arrival.</summary>
    public bool _isCanMove = true;

    /// <summary>The leg that he runs or last ran.</summary>
    public int Leg { get; private set; }

    /// <summary>Whether he has come out of the portal as himself again.</summary>
    public bool IsThrough { get; private set; }

    // An empty board announces itself again after any later pass over it, and only the one he stands under counts.
    private int boardsCleared;

    public override void SetupAwake()
    {
        base.SetupAwake();
        TurnInto(CatRig.Rig, Rig.DefaultSkin);
        this.RegisterListener(EventID.BoardCleared, OnBoardCleared);
    }

    public override void SetupStart()
    {
        base.SetupStart();
        StartRoutine(Legs());
    }

    public override void SetupDestroy()
    {
        base.SetupDestroy();
        this.RemoveListener(EventID.BoardCleared, OnBoardCleared);
    }

    // His outfit waits for the portal: a cat wears none.
    public override void SetSkin(int id) { }

    public override void FootstepAnimEvent() =>
        PlaySound(IsThrough ? eSoundName.level71_king_snow_footstep : eSoundName.Level18_King_Footstep_Stone, 0.4f);

    /// <summary>A replay starts him at the first board, which the opening ran him to.</summary>
    public override void NotCutSceneStart()
    {
        Owner.X = _transKingMove[0].X;
        Leg = 1;
        _isCanMove = false;
        proCamera.Snap();
        spineAnimationController.SetAnimation(cat_SkeletonData.idle2_anim, loop: true);
        OpenBoard(0);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        // The coin's pick-up switches it off when it has played: a touch before then counts it again.
        if (other.Tag != TagName.Coin)
            return;
        other.Owner.Get<Animator>().Enabled = true;
        CoinSlider.TakeCoin(other.Owner);
    }

    private void OnBoardCleared(Component? cleared, object? param)
    {
        if (Leg == 0 || Leg > boards.Boards.Count || Leg <= boardsCleared || cleared != boards.Boards[Leg - 1])
            return;
        boardsCleared = Leg;
        goal?.HideTut(isScale: true);
        goal = null;
        _isCanMove = true;
    }

    private IEnumerator<Wait> Legs()
    {
        for (; Leg < _transKingMove.Count; Leg++)
        {
            yield return Wait.For(Run(_transKingMove[Leg], LegSeconds[Leg]));
            GameData.Instance.IsHaveIntro = false;
            if (Leg < boards.Boards.Count)
                OpenBoard(Leg);
        }
        yield return Wait.For(ThroughThePortal());
    }

    // A board is out of sight until he halts under it, so that none reads as open while he runs, nor is cut by the edge of the view
    // as it scrolls in. The first one brings the goal with it.
    private void OpenBoard(int index)
    {
        var board = boards.Boards[index];
        if (board.Owner.Get<AlphaGroup>() is { Alpha: < 1 } veil)
            veil.FadeTo(1, BoardFadeSeconds, Ease.OutQuad);
        boards.Open(index);
        if (index == 0)
            goal?.ShowTut(Vector2.One);
    }

    // One leg: he waits for his board's clear, runs, and takes the clear on arrival.
    private IEnumerator<Wait> Run(SceneObject to, float seconds)
    {
        yield return Wait.Until(() => _isCanMove);
        spineAnimationController.SetAnimation(cat_SkeletonData.run_anim, loop: true);
        yield return Owner.MoveXTo(to.X, seconds, Ease.Linear);
        _isCanMove = false;
        spineAnimationController.SetAnimation(cat_SkeletonData.idle2_anim, loop: true);
    }

    private IEnumerator<Wait> ThroughThePortal()
    {
        _energy.SetActive(true);
        _energy.LocalScale = Vector2.Zero;
        _energy.ScaleTo(1, 0.4f, Ease.OutBack);
        ParticlePresets.Sparkles.BurstAt(_energy.Position);
        PlaySound(eSoundName.level69_king_transform_poof);

        // He is himself again before he goes in, and walks: the change shows as he passes into the light.
        TurnBack();
        (mySke.Mask, shadow.Mask, maskIn.Enabled) = (MaskMode.VisibleOutside, MaskMode.VisibleOutside, true);
        // The cat and the king stand at the same size in this scene, which sets it on his object: it is left as it is.
        spineAnimationController.ScaleSkeletonX = 1;
        spineAnimationController.SetAnimation(run_anim, loop: true);
        yield return Owner.MoveXTo(_energy.X, 1, Ease.Linear);

        proCamera.Targets.Clear();
        proCamera.Follow(_energy);
        yield return Owner.MoveXTo(_transTele.X, 1, Ease.Linear);

        _decorSnow.SetActive(true);
        yield return spriteBlackScreen.FadeTo(1, 0.5f, Ease.Linear);
        _spriteBackground.ForEach(sprite => sprite.Alpha = 0);
        yield return spriteBlackScreen.FadeTo(0, 0.5f, Ease.Linear);

        yield return Wait.Seconds(1.1f, Clock.Scaled);
        IsThrough = true;
        (maskIn.Enabled, maskOut.Enabled) = (false, true);
        Owner.X = transTele.X;
        var walk = Owner.MoveXTo(transAfterTele.X, 4, Ease.Linear);
        yield return Wait.Seconds(1.7f, Clock.Unscaled);
        proCamera.Targets.Clear();
        proCamera.Follow(Owner);
        yield return walk;

        PlaySound(eSoundName.Level17_King_Gasp);
        yield return spineAnimationController.PlayOnce(worry2_anim);
        yield return spineAnimationController.PlayOnce(anim_beta2angry_anim);
        spineAnimationController.SetAnimation(idle4_anim, loop: true);
        LevelController.Instance.WinLevel();
    }
}
