namespace _Marrowvale.Scripts.Levels.Level39;

/// <summary>
/// The machine: the king climbs down through its two boards. On the upper one a press carriage strikes along its rail, a column
/// pair every four seconds; on the lower one laser beams sink over the gems. He is out at the bottom of the lower board; a press,
/// a drill or a beam that touches him kills him.
/// </summary>
public sealed class Level39Controller : LevelController
{
    /// <summary>How long he is seen crushed or scorched before the popup.</summary>
    public const float SeenDeadSeconds = 1.6f;

    /// <summary>The king's figure.</summary>
    public SpineAnimationController? kingSke;

    public required Level39Turn1 turn1;
    public required Level39Turn2 turn2;
    public required Level39King king;

    /// <summary>The drills' and the carriage's motor.</summary>
    public required AudioObjectController soundDrill;

    /// <summary>The lasers' hum.</summary>
    public required AudioObjectController soundLazer;

    public static Level39Controller? I => Instance as Level39Controller;

    public void StartTurn1() => turn1.StartTurn();

    public void StartTurn2() => turn2.StartTurn2();

    /// <summary>Stops the laser carrier where it is.</summary>
    public void StopLaze() => turn2.StopMove();

    /// <summary>A device has touched him: he is crushed by a press, or struck by a drill or a beam, and the level is lost.</summary>
    public void Dead(bool isTurn1)
    {
        if (!BeginLoss())
            return;
        board.isCanSwip = false;
        king.board.isCanSwip = false;
        king.Die(crushed: isTurn1);
        CallAfter(SeenDeadSeconds, Clock.Scaled, LoseLevel);
    }

    protected override void Victory()
    {
        base.Victory();
        soundDrill.StopAudioClip();
        soundLazer.StopAudioClip();
    }

    protected override void Lose()
    {
        base.Lose();
        soundDrill.StopAudioClip();
        soundLazer.StopAudioClip();
    }
}
