using static Sorvex.Analytics.AnalyticID;

namespace _Marrowvale.Scripts.Levels.Level4;

/// <summary>The drowned well: the king sinks to the bottom and must swim up through two boards on one breath.</summary>
public sealed class Level4Controller : UnderwaterLevel
{
    public required Level4King king;

    public static new Level4Controller Instance => (Level4Controller)LevelController.Instance;

    /// <summary>Starts the countdown. Unlike the step it hides, it leaves the intro flag alone.</summary>
    public new void StartGame()
    {
        Status = GamePlayState.playing;
        StartBreathCountdown();
    }

    protected override void Lose()
    {
        KillOxi();
        PlaySound(eSoundName.Level4_King_OutOfBreath_Grunt);
        Drown();
    }

    public override void Revive()
    {
        base.Revive();
        king.DestroyEventRegisterListener(this, null);
    }
}
