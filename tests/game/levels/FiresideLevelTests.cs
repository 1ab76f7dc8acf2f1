/*
 * Plays the fire form of level 10 on a small scene built by hand: the level is first lost, then
 * revived, then won by play. BuildFireForm puts the board, the fire, the thermometer and the
 * controller on an empty stage. PlayUntil then drives the finger, first with a Reviver and then
 * with the good player, until the game manager reports the wanted state.
 */
using Marrowvale.Playtest;
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Tests;

public sealed class FiresideLevelTests
{
    [Fact]
    public void TheFireFormOfLevel10IsWonByPlayingAfterARevival()
    {
        using var game = new GameHost(Levels.Setup(10) with { Scene = GameSetup.EmptyScene });
        game.Open(BuildFireForm);
        var level = (global::Level10Controller)LevelController.Instance;
        // Kept from before the loss, so that the last check can tell that another piece of wood
        // has taken its place.
        var firstWood = level.lastWoodItem;
        Assert.True(game.RunUntil(() => GameManager.Instance.IsGamePlayStatus(GamePlayState.lose), 60));

        var reviver = new Reviver();
        Assert.True(PlayUntil(game, GamePlayState.playing, reviver.Act));
        // The level must still be open a second after the revival, not only at the moment play
        // resumes.
        game.Run(1);
        Assert.Equal(LevelEnding.Open, level.Ending);

        Assert.True(PlayUntil(game, GamePlayState.victory, Player.For(Player.Good, 15, seed: 1).Act));
        Assert.NotSame(firstWood, level.lastWoodItem);
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// The condition does the playing as well: each time it is asked it lets the player act if the
    /// finger is free, and only then reads the state. False means 90 seconds went by without
    /// reaching it.
    /// </summary>
    private static bool PlayUntil(GameHost game, GamePlayState status, Action<Finger> act) => game.RunUntil(
        () =>
        {
            if (!game.Finger.IsBusy)
                act(game.Finger);
            return GameManager.Instance.IsGamePlayStatus(status);
        },
        90);

    // The fire that a revival gives is not enough: wood must be claimed too.
    private static void BuildFireForm(Stage stage)
    {
        stage.Add(new GameManager());
        stage.Root.AddChild("board").Add(new Marker { Shape = MarkerShape.Box, Size = new Vector2(7, 6) });
        // Six rows of seven cells, like the 7 by 6 box above, with one firewood. The board has to
        // be added before the controller, which looks up item-A for its lastWoodItem.
        var board = stage.AddBoard("board", new BoardPlan("""
            . . . . . . .
            . . . . . . .
            . . . A . . .
            . . . . . . .
            . . . . . . .
            . . . . . . .
            """)
        {
            Type = TypeGame.PullInfinity,
            SpareRows = 9,
            Items = [new("A", "items/firewood")],
        });
        var (fire, mercury) = (stage.Root.AddChild("fire", new Vector2(0, -6)), stage.Root.AddChild("mercury").Add(new Sprite()));
        stage.Add(new global::Level10Controller
        {
            board = board,
            boardController = board,
            fireController = stage.Add(new FireController { fireTransform = [fire], scaleBegin = 0.5f, scaleWin = 1, scaleLose = 0.2f }),
            imgThermometer = stage.Add(new SizeImg { ren = mercury, start = new(1, 0), end = new(1, 4) }),
            transHouse = stage.Root,
            transPointFire = fire,
            lastWoodItem = stage["item-A"].Get<GameItem>(),
            widthRoot = 1,
            heightRoot = 1,
            spriteRoot = Picture.Named("items/firewood"),
            speedDownFire = 0.04f,
            speedUpThermometer = 0.025f,
            speedDownThermometer = 0.01f,
            deltaThermometer = 0.3f,
            deltaRevive = 0.2f,
        });
    }
}
