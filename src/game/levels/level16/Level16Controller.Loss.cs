/*
 * Plays the zombie's attack when his patience runs out, and undoes it on a revival. Lose arms the
 * blow, remembers where he stood and starts Charge, which runs him to the king. The "attack" event
 * of his animation then lands the blow, and base.Lose follows only when the king's fall has played
 * out. Revive returns the zombie to his place, reopens the board and resumes his patience with
 * timeRevive.
 */
namespace _Marrowvale.Scripts.Levels.Level16;

using Zombie = zombie2_SkeletonData;

// The zombie's patience runs out, and the revival.
public sealed partial class Level16Controller
{
    /// <summary>The zombie's next blow strikes the king.</summary>
    public bool isCanAttackPl;

    /// <summary>
    /// Where the zombie stood before his charge, in local coordinates; Lose saves it and Revive
    /// puts him back there.
    /// </summary>
    public Vector2 lastPosZombie;

    public void ActionLoseGame() => LoseLevel();

    // He charges the king and knocks him down behind his cover.
    protected override void Lose()
    {
        (isCanAttackPl, lastPosZombie) = (true, zombieSke.Owner.LocalPosition);
        // Closed for the whole attack, so no meat can be claimed during it; Revive opens them
        // again.
        boardController.CloseClaims();
        HideLifeTime();
        StartRoutine(Charge(wasEating: zombieSke.currentAnimationState == Zombie.Eat_anim));
    }

    public void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        // The flag lets one blow through for each loss. It is cleared at once, so a later "attack"
        // event does not knock the king down again.
        if (name != "attack" || !isCanAttackPl)
            return;
        isCanAttackPl = false;
        inZombieLoop.ShotAudioClip(eSoundName.Level16_Zombie_Grunt_2);
        inZombieLoop.Loop = false;
        Vibrate(HapticType.Hard);

        // Knocked flat behind his cover, he would not be seen at all.
        kingSke.SetSortingLayer(SortingLayer.Player);
        kingSke.SetAnimation(King_SkeletonData.get_hit_goblin_anim, callBack: () => base.Lose());
        kingSke.Owner.MoveLocalYTo(-4.8f, 1.14f, Ease.Linear);
    }

    public override void Revive()
    {
        base.Revive();
        inZombieLoop.ShotAudioClip(eSoundName.Level16_Zombie_Grunt_3);
        inGameFireLoop.ShotAudioClip(eSoundName.Level16_CampFire_LOOP);
        boardController.OpenClaims();
        // Undoes HideLifeTime, which switched the counter off when the loss began.
        progress.Owner.SetActive(true);
        _patience.Resume(timeRevive);
        zombieSke.Owner.LocalPosition = lastPosZombie;
        ZombieWaits();
        // Also returns the king to the default sorting layer, from which the blow had raised him,
        // and to the hiding pose for the present meatCount.
        Hide();
    }

    private IEnumerator<Wait> Charge(bool wasEating)
    {
        // A zombie caught eating first gets up, and only then runs. The state is passed in as
        // wasEating because his animation has changed by the time the second check below needs it.
        if (wasEating)
        {
            inZombieLoop.ShotAudioClip(eSoundName.Level16_Zombie_Grunt_3);
            yield return zombieSke.PlayOnce(Zombie.Eat_to_idle_anim);
        }
        zombieSke.SetAnimation(Zombie.Run_anim, loop: true);
        yield return zombieSke.Owner.MoveLocalTo(kingSke.Owner.LocalPosition, 2, Ease.Linear);
        if (wasEating)
        {
            inZombieLoop.StopAudioClip();
            PlaySound(eSoundName.Level16_Zombie_Grunt_Eating_2);
        }
        yield return zombieSke.PlayOnce(Zombie.Attack_anim);
        ZombieWaits();
    }
}
