using GameTool.Assistants.ExtensionMethods;
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level65;

// The cramps' two hops to the cracks, and the two endings.
public sealed partial class Level65Controller
{
    private const float HopSeconds = 0.5f, WalkOffBy = 30, WalkOffSeconds = 9, VictoryAfter = 3, QuakeSeconds = 2, GaugeFolds = 0.2f;

    /// <summary>The first hop leaves the board downwards.</summary>
    private static readonly Vector2 HopStart = new(0, -5);

    /// <summary>Four places across the two cracks, two for each pair of cramps in the order claimed; each is shown as a cramp lands there.</summary>
    public required List<SceneObject> _listItemPos;

    /// <summary>The rocks that fall, hidden until the time-out.</summary>
    public required SceneObject _rocksParent;

    /// <summary>The same rocks as they sit on the arch until then.</summary>
    public required SceneObject _rocksPerched;

    /// <summary>The next place for a cramp.</summary>
    public int _indexItemPos;

    /// <summary>Pairs of cramps claimed.</summary>
    public int _countItem;

    private bool _isWalkingOff;

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        // The first ending decides: once the gauge has run out, a pair that still reaches the bottom row is not taken.
        if (Ending != LevelEnding.Open)
            return;
        base.WinItem(transItem, callback);
        if (_indexItemPos > 0)
            _heartController.StopClock();
        if (++_countItem >= 2)
            BeginWin();

        board.CloseClaims();
        transItem.SetParent(_boardTransform.Parent);
        var to = _listItemPos[_indexItemPos].LocalPosition;
        StartRoutine(Animation2DUlts.Pull(
            (position, _) => transItem.LocalPosition = position, transItem.LocalPosition, to, HopStart, HopSeconds,
            (_, velocity) => FirstHopDone(transItem, velocity)));
    }

    public void PullTo2(SceneObject transItem, Vector2 velo)
    {
        Smoke(_listItemPos[_indexItemPos]);
        _indexItemPos++;
        var to = _listItemPos[_indexItemPos].LocalPosition;
        StartRoutine(Animation2DUlts.Pull(
            (position, _) => transItem.LocalPosition = position, transItem.LocalPosition, to, velo, HopSeconds,
            (_, _) => SecondHopDone(transItem)));
    }

    /// <summary>Both cracks are stitched: the quake stops, and the king cheers and walks on through the gate.</summary>
    public new void CutSceneWin()
    {
        EndGame();
        _heartController.Owner.ScaleTo(0, GaugeFolds, Ease.Linear);
        // The view goes along the road with him as he walks off, so that the win is seen on him and not on the empty gate.
        var follow = _proCamera.follow;
        (follow.FollowsX, follow.FollowsY) = (true, false);
        follow.FollowOnly(_kingTransform, _proCamera.mainCamera.Owner.Position - _kingTransform.Position);
        _proCamera.StopConstantShake(ShakeSmoothing);
        AmbientDeactive();
        Skins.SetAnimation(_kingAnimation, win2_anim, loop: true, callBack: WalkOff);
    }

    /// <summary>The gauge is empty: the quake shakes the rocks off the arch, and one of them is bound to land on the king.</summary>
    public new void CutSceneLose()
    {
        if (!BeginLoss())
            return;
        AmbientDeactive();
        VibrateLose();
        Skins.SetAnimation(_kingAnimation, tremble2_anim, loop: true);
        _proCamera.StopConstantShake(ShakeSmoothing);
        _proCamera.ConstantShakeCamera(1);
        EndGame();
        _rocksPerched.SetActive(false);
        _rocksParent.SetActive(true);
        PlaySound(eSoundName.level65_earth_Slam);
        Tween.Delay(QuakeSeconds, Clock.Unscaled, () => _proCamera.StopConstantShake(ShakeSmoothing));
    }

    private void FirstHopDone(SceneObject item, Vector2 velocity)
    {
        // A pair still on its way when the gauge ran out is driven in, but he has nothing to cheer about under the falling rocks.
        if (Ending != LevelEnding.Lost)
        {
            PlaySound(eSoundName.Level9_King_Hooray_Voice);
            Skins.SetAnimation(_kingAnimation, win4_anim, callBack: IdleUnlessEnded);
        }
        PlaySound(eSoundName.level65_tape);
        _listItemPos[_indexItemPos].SetActive(true);
        PullTo2(item, velocity);
    }

    private void SecondHopDone(SceneObject item)
    {
        PlaySound(eSoundName.level65_tape);
        _listItemPos[_indexItemPos].SetActive(true);
        item.LocalScale = Vector2.Zero;
        Smoke(_listItemPos[_indexItemPos]);
        _indexItemPos++;
        board.OpenClaims();
        if (_indexItemPos > 2 && Ending == LevelEnding.Won)
            CutSceneWin();
    }

    // Only the end of the first cheer sends him off.
    private void WalkOff()
    {
        if (_isWalkingOff)
            return;
        _isWalkingOff = true;
        Skins.SetAnimation(_kingAnimation, walk_anim, loop: true);
        _kingTransform.MoveLocalXTo(_kingTransform.LocalX + WalkOffBy, WalkOffSeconds, Ease.Linear);
        Tween.Delay(VictoryAfter, Clock.Unscaled, WinLevel);
    }

    private static void Smoke(SceneObject place) =>
        PoolingManager.Instance.GetObject(ePoolKind.SmokeExplosion, position: place.Position, scale: Vector2.One);
}
