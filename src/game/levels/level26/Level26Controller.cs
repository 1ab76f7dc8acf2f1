/*
 * Gives the shared chase its boar, king, music and closeness limits, and holds back the win for a
 * last scene.
 */
namespace _Marrowvale.Scripts.Levels.Level26;

/// <summary>The boar again, wide awake this time, through the ruins in the autumn wood.</summary>
public sealed class Level26Controller() : ChaseController<Level26King>(new(MaxLose, MinLose, FullWidth: 686, Stretch: 1.5f))
{
    private const float MaxLose = 4.95f;
    private const float MinLose = 10;

    public required Level26Pig pig;
    public required AudioObjectController audioChasingLoop;
    public required AudioObjectController kingAudio;

    public static Level26Controller? I => Instance as Level26Controller;

    public override ColumnChaser Chaser => pig;

    public override void PlayBgMusic() => audioChasingLoop.TakeOverMusic(eSoundName.Level26_BGM_Chasing_Loop);

    /// <summary>
    /// The base victory runs inside the callback, so the win comes only after the king has trembled
    /// for a second.
    /// </summary>
    protected override void Victory() => king.Tremble(() =>
    {
        base.Victory();
        pig.Idle();
    });
}
