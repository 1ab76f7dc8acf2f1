using static King_SkeletonData;
using Bear = Polar_bear_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level73;

/// <summary>
/// The ice shelf: a rock rests on three boards stacked in a shaft over a polar bear. The board cleared last is the one that the rock
/// comes down from; only from the lowest does it fall square on the bear's crown and knock him out, so that the king can run off.
/// From higher up it only glances off him, and the angry bear charges the king.
/// </summary>
public sealed class Level73Controller : LevelController
{
    public const float HolderScale = 0.8f;

    public required Skeleton skeKing;
    public required Skeleton skeBear;
    public required SceneObject transKing;
    public required SceneObject transBear;
    public required SceneObject transBearMove;
    public required SceneObject transBearAtk;
    public required SceneObject transKingEnd;
    public required RockShaft shaft;
    public required SceneObject transRock;
    public required SceneObject transMainLv;
    public required Level73Rock rock;
    public required Body rigRock;
    public required TutText hint;

    /// <summary>The three boards, the lowest first.</summary>
    public List<BoardController> lstBoard => shaft.Boards;

    /// <summary>The boards not yet cleared.</summary>
    public List<int> _lstIndex => shaft.Uncleared;

    private static MixSkinManager Skins => MixSkinManager.Instance;

    public void RockFall(int index) => rock.RockFall(index);

    /// <summary>Records the board cleared last as the rock's way down; a cleared board takes no more moves.</summary>
    public void BoardClear(Component? sender, object? param)
    {
        // Once every board is clear, a board called empty again sets the way again.
        shaft.StrikeOff(sender, hint, out var i);
        if (i >= 0 && _lstIndex.Count == 0)
            rock._idRock = i;
    }

    public override void StartGame()
    {
        base.StartGame();
        lstBoard.ForEach(board => board.isCanSwip = true);
        hint.ShowTut(Vector2.One);
    }

    public override void CutScene() => StartRoutine(Opening());

    public override void NotCutScene()
    {
        transMainLv.LocalPosition = transMainLv.LocalPosition with { Y = 0 };
        transMainLv.Scale = new Vector2(HolderScale);
        transRock.Scale = Vector2.One;
        lstBoard.ForEach(board => board.Owner.Scale = Vector2.One);
        Skins.SetAnimation(skeKing, worry_anim, loop: true);
        Skins.SetAnimation(skeBear, Bear.idle_anim, loop: true);
        transBear.LocalPosition = transBear.LocalPosition with { X = transBearMove.LocalPosition.X };
        Tween.Delay(0.1f, Clock.Scaled, () => rigRock.Kind = BodyKind.Dynamic);
        StartGame();
    }

    protected override void Victory() => StartRoutine(KnockOut());

    protected override void Lose() => StartRoutine(Charge());

    protected override void OnCreate()
    {
        base.OnCreate();
        this.RegisterListener(EventID.BoardCleared, BoardClear);
    }

    protected override void OnDestroy()
    {
        this.RemoveListener(EventID.BoardCleared, BoardClear);
        base.OnDestroy();
    }

    private IEnumerator<Wait> Opening()
    {
        Skins.SetAnimation(skeKing, cold_warm_anim, loop: true);
        yield return Wait.Seconds(1, Clock.Scaled);

        Tween.Delay(0.3f, Clock.Unscaled, () => Skins.SetAnimation(skeKing, tremble_anim, loop: true));
        AudioManager.Instance.ShotWithIndex(eSoundName.level73_polarbear_growl, 1);
        var jump = skeBear.PlayOnce(Bear.jumb_anim);
        Tween.Delay(0.0667f, Clock.Scaled, () => transBear.MoveLocalXTo(transBearMove.LocalPosition.X, 0.3333f, Ease.Linear));
        yield return jump;

        Skins.SetAnimation(skeBear, Bear.idle_anim, loop: true);
        transMainLv.MoveLocalYTo(0, 1, Ease.Linear);
        yield return transMainLv.ScaleTo(HolderScale, 1, Ease.Linear);
        Tween? last = null;
        foreach (var board in lstBoard)
            last = board.Owner.ScaleTo(1, 0.3f, Ease.Linear);
        yield return last!;
        yield return Wait.Seconds(0.3f, Clock.Scaled);
        yield return transRock.ScaleTo(1, 0.3f, Ease.Linear);
        rigRock.Kind = BodyKind.Dynamic;
        StartGame();
    }

    private IEnumerator<Wait> KnockOut()
    {
        AudioManager.Instance.Shot(eSoundName.level73_polarbear_rockhit);
        AudioManager.Instance.Shot(eSoundName.level73_polarbear_dizzy);
        Skins.SetAnimation(skeBear, Bear.get_hit_anim);
        Skins.AddAnimation(skeBear, Bear.get_hit_loop_anim, loop: true);
        yield return Wait.Seconds(1.3f, Clock.Scaled);

        yield return skeKing.PlayOnce(win2_anim);
        skeKing.FigureScale = new Vector2(-1, 1);
        Skins.SetAnimation(skeKing, run_anim, loop: true);
        yield return transKing.MoveXTo(transKingEnd.Position.X, 2, Ease.Linear);
        base.Victory();
    }

    private IEnumerator<Wait> Charge()
    {
        // A board left with no match ends the attempt as well: then the bear charges unhurt.
        var struck = rock.HasStruck;
        if (struck)
            AudioManager.Instance.Shot(eSoundName.level73_polarbear_rockhit);
        AudioManager.Instance.ShotWithIndex(eSoundName.level73_polarbear_growl, 1);
        if (struck)
            yield return skeBear.PlayOnce(Bear.get_hit3_anim);
        Skins.SetAnimation(skeBear, Bear.run_anim, loop: true);
        yield return transBear.MoveXTo(transBearAtk.Position.X, 1, Ease.Linear);

        PlaySound(eSoundName.level73_polarbear_attack_growl);
        Skins.SetAnimation(skeBear, Bear.attack_anim, callBack: () =>
        {
            AudioManager.Instance.ShotWithIndex(eSoundName.level73_polarbear_growl, 0);
            Skins.SetAnimation(skeBear, Bear.idle2_anim, loop: true);
        });
        yield return Wait.Seconds(0.3f, Clock.Scaled);
        yield return skeKing.PlayOnce(get_hit_goblin_anim);
        base.Lose();
    }
}
