/*
 * Opens a window and an audio device, then drives one game frame by frame until the window's
 * events end. A scene name starts a bare game; a level number does too, unless a player is given,
 * in which case a Playthrough supplies the game and steps it. The exit code reflects the errors
 * that the game logged.
 */
using Marrowvale.Desktop;

namespace Marrowvale.Playtest;

/// <summary>Shows one scene in a window, on a temporary data folder.</summary>
public sealed class WatchVerb : Verb
{
    public override string Name => "watch";

    public override string Usage => """
        SCENE [--player P] [--seed N] [--no-intro] [--revive] [--hold-at SECONDS]
        Opens a level by its number, or any scene by its name, in a window: for you to play, or to watch a player.
        --hold-at skips ahead to that moment and stands still there.
        """;

    public override int Run(Arguments arguments)
    {
        string scene = arguments.Subject("SCENE");
        // An empty player means that no Playthrough is made and the person at the window plays.
        var plan = RunPlan.Read(arguments, defaultPlayer: "");
        float[] holdAt = arguments.Numbers("--hold-at");
        arguments.RejectTheRest();

        bool isNamed = GameHost.SceneNames.Contains(scene);
        if (isNamed && plan.Player != "")
            throw new UsageException("players play levels: give the scene's number.");
        plan = isNamed ? plan : plan with { Scene = Levels.Parse(scene)[0] };

        using var window = new GameWindow();
        using var audio = new AudioDevice();
        Func<Platform, Platform> withSound = platform => platform with { Audio = audio };
        var setup = isNamed ? new GameSetup { Scene = scene, Seed = plan.Seed } : Levels.Setup(plan.Scene, plan.Seed, plan.Intro);
        var run = plan.Player == "" ? null : new Playthrough(plan, withSound);
        // A playthrough already owns a game with the sound attached, so that one is shown; a
        // second is built only without a player.
        using var game = run?.Game ?? new GameHost(setup with { Adjust = withSound });
        Action<float> step = run is null ? game.Step : run.Step;

        // Skips ahead in fixed frames without showing them, and stops on the first frame at or
        // past the moment.
        while (holdAt is [var moment] && game.Seconds < moment)
            step(GameHost.FrameSeconds);

        var pacer = new FramePacer(window.RefreshInterval);
        while (window.PumpEvents())
        {
            float seconds = pacer.NextFrame();
            // When holding, time stands still, but events are still pumped and the picture is
            // still shown, so the window can be closed.
            if (holdAt.Length == 0)
                step(seconds);
            window.Show();
        }

        return game.Errors.Count == 0 ? 0 : 1;
    }
}
