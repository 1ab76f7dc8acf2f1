using EndingPopup = _Marrowvale.Scripts.VictoryPopup;

namespace Marrowvale.Playtest;

// Playing a level to its end.
public sealed partial class Visitor
{
    private const int MostAttempts = 8;

    /// <summary>After so long a level without a clock is taken to be spoilt, and begun again.</summary>
    private const float LongestAttempt = 200;

    private GameManager? playerFor;
    private Player? player;

    /// <summary>Attempts that were lost or given up.</summary>
    public int Retries { get; private set; }

    public bool TakesRevivals { get; set; }

    public static bool IsInLevel => World.Find<GameManager>() is not null;

    private static bool SeesVictory => World.Find<EndingPopup>() is { isWin: true };

    /// <summary>Lets the good player of the level on show make its next move, if it sees one.</summary>
    public void PlayFor(float seconds)
    {
        var level = World.Find<GameManager>();
        if (level is not null && level != playerFor)
            (playerFor, player) = (level, Player.For(Player.Good, Levels.Current, Dice.Range(0, int.MaxValue)));

        for (double end = game.Seconds + seconds; game.Seconds < end || game.Finger.IsBusy; Step())
        {
            if (level is { IsAlive: true } && !game.Finger.IsBusy && game.Seconds < end)
                player!.Act(game.Finger);
        }
    }

    /// <summary>
    /// Presses Play if need be, and plays until the victory popup is up or the game has moved on by itself. Retries a lost level.
    /// </summary>
    public void WinLevel()
    {
        Until("a level", () => IsInLevel, () => ClearTheWay() || TryTap("Home.Play", "Menu.Home"));
        string scene = Scenes.Current;
        for (int attempt = 0; attempt < MostAttempts; attempt++, Retries++)
        {
            PlayAttempt();
            if (SeesVictory || Scenes.Current != scene)
                return;
        }

        throw Stuck($"not won in {MostAttempts} attempts");
    }

    /// <summary>Takes the victory's reward, if its popup is up, and waits for the next scene.</summary>
    /// <param name="buttons">What to press, best first. The home button pays the plain reward, and is the last resort.</param>
    public void LeaveVictory(params string[] buttons)
    {
        if (World.Find<EndingPopup>() is not { } popup)
            return;

        // The plain reward's button is the last to appear.
        Until("the victory's buttons", () => Sees("Victory.Multiply"), ClearTheWay);
        Wait(2.2f);
        Until("the scene after the victory", () => !popup.IsAlive, () => TryTap([.. buttons, "home"]) || ClearTheWay());
    }

    private void PlayAttempt()
    {
        var level = World.Find<GameManager>()!;
        double giveUpAt = game.Seconds + LongestAttempt;
        Until("the level's end", () => !level.IsAlive || SeesVictory, Play, LongestAttempt + Patience);

        bool Play()
        {
            bool pressed = (TakesRevivals && TryTap("Revive.Accept")) || TryTap("Lose.Retry") || ClearTheWay()
                || (game.Seconds > giveUpAt && TryTap("replay"));
            if (!pressed)
                PlayFor(GlanceSeconds);
            return true;
        }
    }
}
