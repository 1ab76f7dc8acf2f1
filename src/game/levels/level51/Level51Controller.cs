using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level51;

/// <summary>
/// The goblin king's throne hall. He wakes and shows his strength, and in each of two stages a board brings the king swords with
/// numbers on them: only one strictly stronger than the goblin king beats him, a tie loses. The first winning sword only hurts him,
/// and he grows to 110; the second fells him. Then the king runs to embrace the queen, who turns into a witch and bewitches him.
/// </summary>
public sealed class Level51Controller : SwordDuelLevel
{
    private const int LastStage = 1;
    private const float CamRunSeconds = 3.5f, CamThroneSeconds = 0.5f, CamWalkSeconds = 4, CamEndSeconds = 2;

    /// <summary>How far the spell fades the king: he is left a pale shape in its glow, still to be seen.</summary>
    private const float SpellboundOpacity = 0.35f;

    public required Level51GoblinKing kingGoblin;
    public required Level51Witch witch;
    public required Level51King king;
    public required SceneObject cam;
    public required SceneObject vfxTrandformKing;

    /// <summary>Where the view stands as the king arrives, as it looks over the hall to the throne, during the duel and at the end.</summary>
    public required SceneObject camRun, camThrone, camPlay, camEnd;

    public static Level51Controller? I => IsInstanceValid ? Instance as Level51Controller : null;

    public SceneObject VFXTrandformKing => vfxTrandformKing;

    /// <summary>Which stage the duel is at: -1 before the first.</summary>
    public int CurrentStage => _currentMove;

    protected override DuelFoe CurrentFoe => kingGoblin;

    /// <summary>Puts the view at that world x, for a scene's own binding; the script does not call it.</summary>
    public void SetCamPosX(int posX) => cam.X = posX;

    public override void PlayBgMusic() => AudioManager.Instance.PlayMusic(eMusicName.level51_bgm_battle);

    public override void CutScene()
    {
        cam.MoveXTo(camRun.X, CamRunSeconds, Ease.InSine);
        king.CutScene1King(() =>
        {
            PlaySound(eSoundName.level51_alert_stinger);
            Tween.Delay(0.7f, Clock.Scaled, () =>
            {
                PlaySound(eSoundName.level51_brass_tension);
                AudioManager.Instance.StopMusic();
            });
            Tween.Delay(2, Clock.Scaled, () =>
            {
                PlaySound(eSoundName.level51_princess_laughing);
                PlaySound(eSoundName.level51_suspend_string);
            });
            Figure.SetAnimation(scared_anim, callBack: () => Figure.SetAnimation(scared_idle_anim, loop: true));
            CutScreen1();
        });
    }

    public override void NotCutScene()
    {
        ReadyTheCount();
        _currentMove = 0;
        cam.X = camPlay.X;
        Figure.SetAnimation(idle_anim, loop: true);
        king.Owner.X = king.transPointStand.X;
        transNumber.LocalScale = Vector2.One;
        kingGoblin.StartGame();
        witch.CutScreen1Witch();
        lstBoard[0].Owner.LocalY = BoardShownY;
        lstBoard[0].isCanSwip = true;
    }

    /// <summary>A stage begins: its board comes down with its swords, and the king waits for it, fretting.</summary>
    public void StartStage()
    {
        AudioManager.Instance.PlayMusic(eMusicName.level51_bgm_battle);
        ReadyTheCount();
        transNumber.LocalScale = Vector2.Zero;
        var board = lstBoard[++_currentMove];
        king.ReadyFight();
        board.Owner.MoveLocalYTo(BoardShownY, 0.5f, Ease.OutBack).Then(() =>
        {
            transNumber.LocalScale = Vector2.One;
            board.isCanSwip = true;
            HasIntro = false;
        });
    }

    protected override void Victory()
    {
        Figure.SetAnimationWithMixDuration(win_sword_anim, mixDuration: 0.2f, callBack: () => base.Victory());
    }

    private void CutScreen1()
    {
        cam.MoveXTo(camThrone.X, CamThroneSeconds, Ease.Linear).Then(() =>
        {
            witch.CutScreen1Witch();
            // The king goes on quailing as the goblin king comes down to him and speaks: he is afraid, not at his ease.
            kingGoblin.CutScreen1Goblin(
                walkBegins: () => cam.MoveXTo(camPlay.X, CamWalkSeconds, Ease.Linear),
                shown: StartStage);
        });
    }

    protected override IEnumerator<Wait> FallDown()
    {
        txt.Owner.SetActive(false);
        king.Dead();
        AudioManager.Instance.StopMusic();
        PlaySound(eSoundName.level51_bgm_battle_end);
        Tween.Delay(1.5f, Clock.Scaled, () => PlaySound(eSoundName.level51_king_falldown));
        Tween.Delay(1, Clock.Scaled, () => PlaySound(eSoundName.level51_king_hurt_voice));
        yield return Figure.PlayOnce(get_hit_goblin_anim);
        // He lies felled a moment before the popup, so that the loss is seen.
        yield return Wait.Seconds(1.2f, Clock.Scaled);
        ShowTheLoss();
    }

    protected override void WeighTheSword(DuelSword sword)
    {
        _sword = sword;
        _isWin = _sword.Beats(kingGoblin.damage);
        PlaySound(eSoundName.level46_atk_mulitplier);
        txt.CountUp(_sword.damage);
        Figure.SetAnimation(idle_sword_anim, callBack: () =>
        {
            if (!_isWin)
            {
                kingGoblin.Attack(false);
                return;
            }
            PlaySound(eSoundName.level46_king_attack_vocal);
            PlaySound(eSoundName.level46_king_slash);
            txt.FadeTo(0, 0.6f, Ease.Linear);
            Figure.SetAnimation(idle_sword_attack_anim, callBack: () =>
            {
                Figure.SetAnimation(idle_sword_anim, loop: true);
                if (_currentMove >= LastStage)
                    CutScreen2();
            });
        });
    }

    /// <summary>The goblin king is down: the king runs to embrace the queen, who turns into a witch and bewitches him.</summary>
    private void CutScreen2()
    {
        if (!BeginWin())
            return;
        // The view rises a little as it pans to the queen, so that the king stands clear of the coins when the win comes down.
        cam.MoveTo(new Vector2(camEnd.X, cam.Y + camEnd.Y - camPlay.Y), CamEndSeconds, Ease.Linear);
        AudioManager.Instance.StopMusic();
        PlaySound(eSoundName.level51_bgm_battle_end);
        transNumber.LocalScale = Vector2.Zero;
        // She is still the queen as he runs to her, so that her change is seen, and it comes as he reaches her.
        king.CutScreen2King(arrived: () => witch.CutScreen2Witch(spellLands: () =>
        {
            PlaySound(eSoundName.level51_witch_attack);
            vfxTrandformKing.SetActive(true);
            Figure.SetAnimation(worry2_anim, loop: true);
            Figure.SetFadeOpacity(SpellboundOpacity, 2, WinLevel);
        }));
    }

    protected override void StrikeLands()
    {
        if (_currentMove <= 0)
            kingGoblin.Hit();
        else
            kingGoblin.Dead();
    }
}
