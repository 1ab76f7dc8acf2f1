using static King_SkeletonData;
using Bear = Polar_bear_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level77;

// The king warms his hands in the hut; outside, the bear smashes the door in two blows and lopes off round the wood. The king
// bolts out of the back door to the old pine, and the board comes down over him.
public sealed partial class Level77Controller
{
    private const float FadeSeconds = 0.5f;

    /// <summary>Behind the wall he turns to watch the hut, where the bear will come from.</summary>
    private static readonly Vector2 FacingTheHut = new(-1, 1);

    /// <summary>From the swat's start to its paw coming down on the door, and the house shaking under it.</summary>
    private const float BlowLands = 0.33f;

    public override void CutScene() => StartRoutine(Opening());

    public override void NotCutScene()
    {
        uiDistance.SetActive(true);
        blocks.Owner.SetActive(true);
        EnableLedges();
        _objScene2.SetActive(true);
        Skins.SetAnimation(_skeKing, tremble_anim, loop: true);
        _skeKing.FigureScale = FacingTheHut;
        _transKing.LocalPosition = _transStartGame.LocalPosition;
        _transCam.LocalPosition = _transCamStart.LocalPosition;
        Tween.Delay(0.5f, Clock.Unscaled, BoardMove);
    }

    private IEnumerator<Wait> Opening()
    {
        EnableLedges();
        Skins.SetAnimation(_skeKing, cold_warm_anim, loop: true);
        yield return Wait.Seconds(2, Clock.Scaled);
        yield return Wait.For(Cut(() =>
        {
            _objScene1.SetActive(false);
            _objScene2.SetActive(true);
        }));

        AudioManager.Instance.Shot(eSoundName.level73_polarbear_growl);
        yield return _skeBear.PlayOnce(Bear.idle2_anim);
        yield return Wait.For(Blow(KnockLoose));
        yield return Wait.For(Blow(BreakOpen));

        // He turns tail and lopes off into the wood, to come back round for the king.
        _skeBear.FigureScale = new Vector2(-1, 1);
        Skins.SetAnimation(_skeBear, Bear.run_anim, loop: true);
        yield return _transBear.MoveLocalXTo(_transBearStart.LocalX, 2, Ease.Linear);
        yield return Wait.For(Cut(() => _objScene1.SetActive(true)));

        yield return _skeKing.PlayOnce(worry2_anim);
        uiDistance.SetActive(true);
        blocks.Owner.SetActive(true);
        Skins.SetAnimation(_skeKing, run6_anim, loop: true);
        _transCam.MoveLocalXTo(_transCamStart.LocalX, 9, Ease.Linear);
        yield return _transKing.MoveLocalTo(transDoorStart.LocalPosition, 2.4f, Ease.Linear);
        yield return _transKing.MoveLocalTo(_transDoor.LocalPosition, 0.6f, Ease.Linear);
        yield return _transKing.MoveLocalTo(_transStartGame.LocalPosition, 5.2f, Ease.Linear);

        HasIntro = false;
        _skeKing.FigureScale = FacingTheHut;
        Skins.SetAnimation(_skeKing, tremble_anim, loop: true);
        Tween.Delay(0.5f, Clock.Unscaled, BoardMove);
    }

    /// <summary>Fades the view out, changes the set, and fades it in again.</summary>
    private IEnumerator<Wait> Cut(Action change)
    {
        yield return _spriteDim.FadeTo(1, FadeSeconds, Ease.Linear);
        change();
        yield return _spriteDim.FadeTo(0, FadeSeconds, Ease.Linear);
    }

    /// <summary>One swat at the door; the house shakes as it lands.</summary>
    private IEnumerator<Wait> Blow(Action landed)
    {
        AudioManager.Instance.Shot(eSoundName.level77_polarbear_doorbreak);
        var swat = _skeBear.PlayOnce(Bear.attack_anim);
        Tween.Delay(BlowLands, Clock.Unscaled, () =>
        {
            _transCastle.Shake(0.5f, 0.1f, 10, 90);
            landed();
        });
        yield return swat;
    }

    /// <summary>The planks stand on the sill, so the paw has to send them toppling into the room.</summary>
    private void KnockLoose()
    {
        foreach (var plank in _woodList)
        {
            plank.Kind = BodyKind.Dynamic;
            (plank.Velocity, plank.Spin) = (new Vector2(Rng.Cosmetic.Range(2.5f, 4f), 1.5f), -Rng.Cosmetic.Range(160f, 280f));
        }
        ParticlePresets.Dust.BurstAt(_woodList[1].Owner.Position);
    }

    private void BreakOpen()
    {
        _houseObject.SetActive(true);
        _woodList.ForEach(plank => plank.Owner.SetParent(_houseObject));
    }

    private void EnableLedges() => _colIce1.Enabled = _colIce2.Enabled = true;
}
