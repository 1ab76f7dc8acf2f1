using Marrowvale.Playtest;
using PinPullMode;
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Tests;

public sealed class PinPullRuleTests : IDisposable
{
    private const int Position = 17;

    private readonly GameHost game = new(prepare: () => GameData.Instance.CurrentLevel = Position);

    private static CharacterPinPullBase Hero => CharacterPinPullBase.Instance;

    private static GamePlayState Status => GameManager.Instance.gameplayStatus;

    private static List<eUIName> Popups =>
        [.. World.FindAll<BaseUI>().Select(ui => ui.uiName).Where(name => name is eUIName.VictoryPopup or eUIName.LosePopup)];

    public void Dispose()
    {
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(-100, 80, true)]
    [InlineData(-80, 100, false)]
    [InlineData(100, 0, false)]
    public void APinComesOutAtATapOrASwipeTowardItsHandle(float x, float y, bool pulled)
    {
        Open(TwoRooms);
        var grip = Camera.Main!.WorldToScreen(PinPullPlayer.FreePin(1)!.Position);
        game.Drag(grip, grip + new Vector2(x, y));

        Assert.Equal(pulled, PinPullPlayer.FreePin(1) is null);
    }

    [Fact]
    public void TheLevelIsLostThreeSecondsAfterTheLastPinAndATrackPinCountsOnce()
    {
        Open(tower =>
        {
            tower.TrackPin((-3, 0), (-1, 0), travel: (2, 0));
            tower.PinFromLeft(3, tipX: 0);
            tower.King(0, Tower.Floor);
        });
        Pull(1, thenWait: 1);
        Pull(1, thenWait: 4);
        Pull(2, thenWait: 2.8f);
        Assert.Equal(GamePlayState.playing, Status);

        game.Run(0.3f);
        Assert.Equal(GamePlayState.lose, Status);
    }

    [Fact]
    public void LavaTakesBackAWinAndItsStepAlongTheRoad()
    {
        Open(TwoRooms);
        Pull(1);
        Pull(2);
        Assert.True(game.RunUntil(() => Status == GamePlayState.victory, 3));
        Assert.Equal(Position + 1, GameData.Instance.CurrentLevel);

        game.Run(6);
        Assert.Equal([eUIName.LosePopup], Popups);
        Assert.Equal((Position, Position), (GameData.Instance.CurrentLevel, GameData.Instance.LevelUnlocked));
    }

    [Fact]
    public void AWinIsFinalOnceItsPopupIsDue()
    {
        Open(TwoRooms);
        var lavaPin = PinPullPlayer.FreePin(2)!;
        Pull(1, thenWait: 6);
        lavaPin.SetActive(false);
        game.Run(7);

        Assert.Equal([eUIName.VictoryPopup], Popups);
        Assert.Equal(Position + 1, GameData.Instance.CurrentLevel);
    }

    [Fact]
    public void LavaKillsAHuntedHeroAndDoesNotLoseALostLevelAgain()
    {
        Open(TwoRooms);
        Hero.countEnemyTargetPlayer = 1;
        Pull(1);
        Pull(2);
        Hero.Lose();
        game.Run(8);

        Assert.True(Hero.IsDead);
        Assert.Equal(1, GameManager.Instance.levelPlayData.loseCount);
    }

    [Fact]
    public void AHuntedHeroDoesNotWinByKeysEvenWhenTheHunterDiesLater()
    {
        Open(tower =>
        {
            TwoRooms(tower);
            tower.Zombie(3, Tower.Floor);
        });
        var zombie = World.Find<DoctorEnemy>()!;
        zombie.moveSpeed = 0;
        Pull(1, thenWait: 2);
        Assert.Equal((1, 4), (Hero.countEnemyTargetPlayer, LevelPinPullController.Instance.keyCollect));

        zombie.Dead();
        game.Run(2);
        Assert.Equal((0, GamePlayState.playing), (Hero.countEnemyTargetPlayer, Status));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyAPinShieldsItemsFromABlast(bool shielded)
    {
        Open(tower =>
        {
            tower.PinFromRight(0, tipX: 1.5f);
            if (shielded)
                tower.Gate(1.8f, tipY: -4);
            else
                tower.Wall((1.8f, Tower.Floor), (1.8f, -4));
            tower.Wall((0.2f, Tower.Floor), (0.2f, -4));
            tower.Bomb(2.7f, Tower.Floor);
            tower.Boulder(2.8f, 0);
            tower.Loot(1, -6, count: 2);
            tower.King(-3, Tower.Floor, to: -2);
        });
        Pull(1, thenWait: 2);

        Assert.Empty(World.FindAll<BombIngamePinPull>());
        Assert.Equal(shielded ? 2 : 0, World.FindAll<CoinIngamePinPull>().Count);
        Assert.Equal(shielded ? GamePlayState.playing : GamePlayState.lose, Status);
    }

    [Fact]
    public void TheTutorialFreesItsPinsOneAtATimeUnlessItIsSwitchedOff()
    {
        static IEnumerable<string> Free() => PinPullPlayer.FreePins.Select(pin => pin.Name);

        game.Open("Level 501");
        game.Run(2.5f);
        Assert.Empty(Free());
        game.Run(6);
        Assert.Equal(["pin-1"], Free());
        Pull(1);
        Assert.Equal(["pin-2"], Free());

        GameData.Instance.IsTutPullPin = false;
        game.Open("Level 501");
        game.Step();
        Pull(2);
        Assert.Equal(["pin-1"], Free());
        Assert.False(CutSceneStartPullPin.Instance.hand.IsActive);
    }

    /// <summary>Items behind pin 1 just above the king, lava behind pin 2 far above him, and a spare pin against the countdown.</summary>
    private static void TwoRooms(Tower tower)
    {
        tower.Wall((-1, 6), (-1, -3.4f));
        tower.PinFromLeft(-3.4f, tipX: -1);
        tower.PinFromLeft(3.5f, tipX: -1);
        tower.PinFromRight(0, tipX: 0);
        tower.Loot(-2.5f, -2.5f, count: 4);
        tower.Lava(-2.5f, 4.5f, count: 12);
        tower.King(-2.5f, Tower.Floor);
    }

    private void Open(Action<Tower> lay)
    {
        game.Open(stage =>
        {
            stage.Add(new GamePinPullManager { gameModeName = GameModeName.pinpull });
            Tower.Build(stage, isHawaii: false, lay);
        });
        game.Run(0.5f);
    }

    private void Pull(int pin, float thenWait = 0)
    {
        PinPullPlayer.Pull(game.Finger, PinPullPlayer.FreePin(pin)!);
        game.RunUntil(() => !game.Finger.IsBusy);
        game.Run(thenWait);
    }
}
