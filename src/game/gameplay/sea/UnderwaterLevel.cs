/*
 * Gives a level a limited supply of air, run by a Threat on the heart gauge. OnCreate builds it,
 * but the countdown waits until a derived level calls StartBreathCountdown. When the air runs out,
 * OnOutOfAir loses the level; Revive resumes with a short supply.
 */
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Gameplay;

/// <summary>A level under water: the air gauge, the sounds of the deep, drowning, and a revival's last gulp.</summary>
public abstract class UnderwaterLevel : LevelController
{
    /// <summary>
    /// Resume clamps this to timeLose, so a level with 15 seconds of air gets 15 back, not 20.
    /// </summary>
    private const float AirAfterRevival = 20;

    public required Skeleton kingSke;
    public required HeartController heartController;
    public required AudioObjectController ambient;
    public required AudioObjectController loop;

    /// <summary>Seconds of air.</summary>
    public required float timeLose;

    /// <summary>His breath, on the gauge.</summary>
    protected Threat Air { get; private set; } = null!;

    public void KillOxi() => heartController.StopAndHide();

    public override void Revive()
    {
        base.Revive();
        Air.Resume(AirAfterRevival);
        kingSke.SetAnimation(King_SkeletonData.water_run_anim, loop: true);
    }

    protected virtual void OnOutOfAir() => LoseLevel();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Copies timeLose, so changing that field later leaves the countdown as it is.
        Air = new Threat(this, timeLose, OnOutOfAir) { Gauge = heartController, WarnsAfterRevival = false };
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        PlayWaterSounds();
        Status = GamePlayState.none;
    }

    protected void PlayWaterSounds()
    {
        ambient.ShotAudioClip(eSoundName.Level3_Underwater_Ambience_LOOP);
        loop.ShotAudioClip(eSoundName.Level3_King_Swimming_Action_LOOP);
    }

    protected void StartBreathCountdown() => Air.Start();

    protected void Drown()
    {
        Status = GamePlayState.lose;
        VibrateLose();
        // Calling base.Lose skips a derived level's override, so that override can itself call
        // Drown without looping.
        kingSke.SetAnimation(King_SkeletonData.water_die_anim, callBack: base.Lose);
    }
}
