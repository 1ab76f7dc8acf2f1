using static King_SkeletonData;
using Bear = Polar_bear_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level77;

/// <summary>
/// The trapper's hut: a polar bear has broken the king's door, and the king hides by the old pine while the bear is away. Two
/// blocks of ice from the board build a wall between them; the second to settle saves him. The bear comes back first when the
/// distance bar is all but full.
/// </summary>
public sealed partial class Level77Controller : LevelController
{
    /// <summary>How long a placed block is left to the physics before it is held where it came to rest.</summary>
    private const float SettleSeconds = 2;

    /// <summary>A placed block is drawn over the bear, who reaches over the wall if it is unfinished.</summary>
    private const int BlockOrder = 20;

    /// <summary>How far short of the king the bear stops to strike; his swat reaches that far.</summary>
    private const float StrikeDistance = 3;

    public required Skeleton _skeKing;
    public required Skeleton _skeBear;
    public required SceneObject _transKing;
    public required SceneObject _transBear;

    /// <summary>Black over the whole view, clear between the cuts.</summary>
    public required Sprite _spriteDim;

    /// <summary>The room, with the king in it.</summary>
    public required SceneObject _objScene1;

    /// <summary>Outside the door, with the bear.</summary>
    public required SceneObject _objScene2;

    public required SceneObject _transStartGame;
    public required SceneObject _transCam;
    public required SceneObject _transCamStart;

    /// <summary>The level has no heart to show; a scene that gives one has it hidden as the board leaves.</summary>
    public HeartController? _heart;

    /// <summary>The board's height in play, which is also how far it travels in and out.</summary>
    public required float _h;

    /// <summary>Seconds of the distance bar.</summary>
    public required float _timeLose;

    public required List<Body> _woodList;
    public required SceneObject _houseObject;
    public required SceneObject _transLevel;
    public required SceneObject _transDoor;
    public required SceneObject transDoorStart;
    public required SceneObject _transBearStart;

    public required SceneObject _transCastle;
    public required SceneObject _transVictory;
    public required BoxCollider _colIce1;
    public required BoxCollider _colIce2;

    /// <summary>The distance bar; full, it stands for the bear's return.</summary>
    public required ProgressController countDown;

    public required SceneObject uiDistance;
    public required SceneObject transIce1;
    public required SceneObject transIce2;

    /// <summary>The "n/2" panel of the blocks.</summary>
    public required DeliveryCounter blocks;

    public int countIce;

    /// <summary>The bear's return, on scaled time as the bar is, so that a pause holds both. The first ending calls him off.</summary>
    private Threat bearAttack = null!;

    public UiRect progress => blocks.Bar;

    public Label textTarget => blocks.Text;

    private static MixSkinManager Skins => MixSkinManager.Instance;

    protected override void OnCreate()
    {
        base.OnCreate();
        bearAttack = new Threat(this, _timeLose - 3, LoseLevel);
    }

    /// <summary>Brings the board in; play begins when it is down.</summary>
    public void BoardMove() => board.Owner.MoveLocalYTo(_h, 0.5f, Ease.Linear).Then(PlayGame);

    public void PlayGame()
    {
        countDown.PlayDoTweenSlide(_timeLose);
        bearAttack.Start();
    }

    public void BoardMoveEnd()
    {
        board.Owner.MoveLocalYTo(board.Owner.LocalY + _h, 0.5f, Ease.Linear);
        _heart?.Owner.SetActive(false);
    }

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        var item = transItem.Get<GameItem>();
        item.spriteRen.Mask = MaskMode.None;
        transItem.SetParent(_transLevel);
        (item.spriteRen.Layer, item.spriteRen.Order) = (SortingLayer.Default, BlockOrder);

        countIce++;
        board.CloseClaims();
        blocks.Show(countIce);
        PlaySound(eSoundName.Knight_Vocal_Help_Me_Long);
        Skins.SetAnimation(_skeKing, tremble_wave_anim, callBack: Tremble);

        if (countIce == 1)
        {
            board.OpenClaims();
            Place(transItem, transIce1, settled: null);
        }
        else if (countIce == 2)
        {
            Place(transItem, transIce2, settled: WinLevel);
        }
    }

    /// <summary>The wall stands: the bear is called off, and the king runs for it. Nothing, once the bear has set off.</summary>
    protected override void Victory()
    {
        BoardMoveEnd();
        _skeKing.FigureScale = Vector2.One;
        Skins.SetAnimation(_skeKing, run6_anim, loop: true);
        _transKing.MoveLocalXTo(_transVictory.LocalX, 3, Ease.Linear).Then(base.Victory);
    }

    /// <summary>The bear is back: he charges, strikes, and the king goes down.</summary>
    protected override void Lose() => StartRoutine(Attack());

    private IEnumerator<Wait> Attack()
    {
        BoardMoveEnd();
        _transBear.KillTweens();
        _transBear.SetParent(_objScene1);
        _skeBear.FigureScale = Vector2.One;
        // Still in his run from the opening; without it he stands by the hut, and must set off at a run.
        if (_skeBear.Animation != Bear.run_anim)
            Skins.SetAnimation(_skeBear, Bear.run_anim, loop: true);
        yield return _transBear.MoveLocalXTo(_transStartGame.LocalX - StrikeDistance, 3, Ease.Linear);

        PlaySound(eSoundName.level73_polarbear_attack_growl);
        Skins.SetAnimation(_skeBear, Bear.attack_anim, callBack: () => Skins.SetAnimation(_skeBear, Bear.idle_anim, loop: true));
        yield return Wait.Seconds(0.4f, Clock.Unscaled);
        yield return _skeKing.PlayOnce(get_hit_boar_anim);
        base.Lose();
    }

    /// <summary>Flies a claimed block to its place in the wall and lets it drop there; it is held once it has had time to settle.</summary>
    private static void Place(SceneObject block, SceneObject place, Action? settled)
    {
        block.MoveLocalTo(place.LocalPosition, 0.5f, Ease.Linear);
        block.ScaleTo(block.LocalScale * 3, 0.5f, Ease.Linear).Then(() =>
        {
            var body = block.Get<Body>();
            block.LocalAngle = 0;
            block.Get<BoxCollider>().Enabled = true;
            (body.Frozen, body.Kind) = (Freeze.None, BodyKind.Dynamic);
            Tween.Delay(SettleSeconds, Clock.Unscaled, () =>
            {
                body.Kind = BodyKind.Kinematic;
                settled?.Invoke();
            });
        });
    }

    private void Tremble()
    {
        if (Ending == LevelEnding.Open)
            Skins.SetAnimation(_skeKing, tremble_anim, loop: true);
    }
}
