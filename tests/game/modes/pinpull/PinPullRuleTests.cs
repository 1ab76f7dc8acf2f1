/*
 * Tries the rules of the pin-pull mode one by one, mostly in small towers laid for the purpose.
 * Open builds a tower and lets it settle, Pull takes out a pin by its number and waits, and the
 * test then reads the hero, the game status or the popups. Pins are numbered in the order in which
 * the tower lays them. The host is new for each test, since xUnit makes a new instance every time,
 * and closing it also fails the test if the game reported an error.
 */
using Marrowvale.Playtest;
using PinPullMode;
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Tests;

public sealed class PinPullRuleTests : IDisposable
{
    /// <summary>
    /// The place on the road that each test starts from, so a win should lead to 18 and a win taken
    /// back should return to 17.
    /// </summary>
    private const int Position = 17;

    /// <summary>
    /// The position is set in the preparation step, so that the game finds it when it starts.
    /// </summary>
    private readonly GameHost game = new(prepare: () => GameData.Instance.CurrentLevel = Position);

    private static CharacterPinPullBase Hero => CharacterPinPullBase.Instance;

    private static GamePlayState Status => GameManager.Instance.gameplayStatus;

    /// <summary>
    /// Lists only the two closing popups, so comparing it with a single name also proves that the
    /// other one isn't there.
    /// </summary>
    private static List<eUIName> Popups =>
        [.. World.FindAll<BaseUI>().Select(ui => ui.uiName).Where(name => name is eUIName.VictoryPopup or eUIName.LosePopup)];

    public void Dispose()
    {
        // The host is closed before the check, so a failure can't leave it open for the next test.
        game.Dispose();
        Assert.Empty(game.Errors);
    }

    /// <summary>
    /// Offsets are in screen points from the grip, and this pin's handle is on the left. A tap
    /// works, and so does a swipe that goes further left than up or down. The mostly vertical one
    /// and the one to the right do not.
    /// </summary>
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
        // Two pins in all: the one on a track, which stays after a pull, and a plain one.
        Open(tower =>
        {
            tower.TrackPin((-3, 0), (-1, 0), travel: (2, 0));
            tower.PinFromLeft(3, tipX: 0);
            tower.King(0, Tower.Floor);
        });
        Pull(1, thenWait: 1);
        // If the second pull of the same pin counted as another pin, the countdown would start
        // here and the level would be lost within this wait of four seconds.
        Pull(1, thenWait: 4);
        Pull(2, thenWait: 2.8f);
        Assert.Equal(GamePlayState.playing, Status);

        // Brings the time since the last pull from 2.8 to 3.1 seconds, just past the limit.
        game.Run(0.3f);
        Assert.Equal(GamePlayState.lose, Status);
    }

    [Fact]
    public void LavaTakesBackAWinAndItsStepAlongTheRoad()
    {
        Open(TwoRooms);
        Pull(1);
        Pull(2);
        // The items reach the king before the lava does, so the win is recorded first and the road
        // moves on to 18.
        Assert.True(game.RunUntil(() => Status == GamePlayState.victory, 3));
        Assert.Equal(Position + 1, GameData.Instance.CurrentLevel);

        game.Run(6);
        Assert.Equal([eUIName.LosePopup], Popups);
        // Both the current and the unlocked level have to go back, or the lost level would remain
        // passed.
        Assert.Equal((Position, Position), (GameData.Instance.CurrentLevel, GameData.Instance.LevelUnlocked));
    }

    [Fact]
    public void AWinIsFinalOnceItsPopupIsDue()
    {
        Open(TwoRooms);
        var lavaPin = PinPullPlayer.FreePin(2)!;
        Pull(1, thenWait: 6);
        // Switched off directly rather than dragged, because the level is already won and the lava
        // has to fall all the same.
        lavaPin.SetActive(false);
        game.Run(7);

        Assert.Equal([eUIName.VictoryPopup], Popups);
        Assert.Equal(Position + 1, GameData.Instance.CurrentLevel);
    }

    [Fact]
    public void LavaKillsAHuntedHeroAndDoesNotLoseALostLevelAgain()
    {
        Open(TwoRooms);
        // Marks the hero as hunted without any enemy, which keeps the falling items from winning
        // the level before the lava arrives.
        Hero.countEnemyTargetPlayer = 1;
        Pull(1);
        Pull(2);
        // Loses the level while the lava is still on its way. The lava must then kill him without
        // raising the count to 2.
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
        // The zombie may notice the hero but can't reach him, so he stays alive and hunted.
        zombie.moveSpeed = 0;
        Pull(1, thenWait: 2);
        // All four items are collected, yet the hunter holds back the win.
        Assert.Equal((1, 4), (Hero.countEnemyTargetPlayer, LevelPinPullController.Instance.keyCollect));

        zombie.Dead();
        game.Run(2);
        // The hunter's death clears the count, but the win isn't made up for afterwards.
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
            // Gate and wall fill the same gap, from the floor up to -4 at 1.8, between the bomb
            // and the coins. Only the kind of barrier differs.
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

        // The bomb is gone in both cases, which proves that the blast took place.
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
        // At 2.5 seconds the tutorial still holds every pin, and by 8.5 it has let go of the first
        // alone.
        game.Run(6);
        Assert.Equal(["pin-1"], Free());
        Pull(1);
        Assert.Equal(["pin-2"], Free());

        GameData.Instance.IsTutPullPin = false;
        game.Open("Level 501");
        game.Step();
        // Pin 2 can be taken first only if nothing holds it back, and this happens one step after
        // the level opens.
        Pull(2);
        Assert.Equal(["pin-1"], Free());
        Assert.False(CutSceneStartPullPin.Instance.hand.IsActive);
    }

    // Pin 1 lets the visitor in, and pin 2 is the last.
    [Theory]
    [InlineData(TypeTriggerMove.Coin, false, 1)]
    [InlineData(TypeTriggerMove.Chest, true, 1)]
    [InlineData(TypeTriggerMove.AllStickBarrieMove, false, 2)]
    [InlineData(TypeTriggerMove.CoinAndAllStickBarrieMove, false, 2)]
    [InlineData(TypeTriggerMove.ChestAndAllStickBarrieMove, true, 2)]
    [InlineData(TypeTriggerMove.CoinAndAllStickBarrieMove, true, null)]
    public void AZoneReleasesTheHeroForItsOwnVisitorOnly(TypeTriggerMove kind, bool dropsChest, int? releasingPin)
    {
        // A visitor, either a chest or a single coin, rests on pin 1 above the zone. Pin 2 holds
        // nothing and serves as the last pin.
        Open(tower =>
        {
            tower.PinFromRight(-3, tipX: 1);
            tower.PinFromLeft(3, tipX: 0);
            if (dropsChest)
                tower.Chest(2.5f, -3);
            else
                tower.Loot(2.5f, -2.5f, count: 1);
            tower.King(-3, Tower.Floor, to: -2);
            tower.WalkWhen(kind, from: -4, to: 4);
        });
        game.Run(1);
        Assert.False(Hero.CanMove);

        Pull(1, thenWait: 1.5f);
        // Only the kinds that ask for a visitor alone may release him now. The others must wait
        // for pin 2.
        Assert.Equal(releasingPin == 1, Hero.CanMove);
        Pull(2, thenWait: 0.1f);
        // A null pin means he is never released: a chest in a zone for coins leaves him standing
        // even with both pins out.
        Assert.Equal(releasingPin is not null, Hero.CanMove);
    }

    [Theory]
    [InlineData(-1, true)]
    [InlineData(1, false)]
    public void ALauncherWithAFigureShootsOnlyTheWayItFaces(float facing, bool kills)
    {
        Open(tower =>
        {
            tower.PinFromLeft(3, tipX: 0);
            tower.King(-2, Tower.Floor);
        });
        // The launcher stands at 2 and the king at -2, so a facing of -1 turns it toward him. The
        // arrow and the point it looks from share the height 1.5.
        SceneObject.Assemble("archer", Hero.Owner.Parent!, archer =>
        {
            (archer.LocalPosition, archer.LocalScale) = (new(2, Tower.Floor), new(facing, 1));
            var arrow = archer.AddChild("arrow", new(0, 1.5f));
            (arrow.Layer, arrow.LocalAngle) = (PinPullLayers.Arrow, -90);
            arrow.Add(new BoxCollider { Size = new(0.1f, 0.8f), IsTrigger = true });
            var figure = archer.Add(new Skeleton { Rig = GoblinRig.Rig });
            // The arrow's body has no gravity, so it keeps its height on the way to the king.
            archer.Add(new ArrowMovementController
            {
                arrow = arrow.Add(new Arrow { myBody = arrow.Add(new Body { GravityScale = 0 }) }),
                arrowCheckPos = archer.AddChild("eye", new(0, 1.5f)),
                spineAnimationControl = archer.Add(new SpineAnimationController { spineSkeleton = figure }),
                raycastLayer = PinPullLayers.Sight,
            });
        });
        game.Run(1);

        // The flag is still set while the launcher waits for a target and cleared once it has
        // shot.
        Assert.Equal((kills, !kills), (Hero.IsDead, World.Find<ArrowMovementController>()!.isRaycast));
    }

    [Fact]
    public void TheCameraClosesInOnTheHeroAndAResetStopsItHalfWay()
    {
        Open(TwoRooms);
        var (camera, mover) = (Camera.Main!, CameraPinPullController.Instance);
        var wholeView = camera.View;
        mover.MoveToCharacter(isWin: true);
        game.Run(1.1f);
        Assert.Equal(3, camera.Size, 0.01f);
        // The view is centred half a unit above the hero's position, not on it.
        Assert.Equal(0, Vector2.Distance(camera.View.Centre, Hero.Owner.Position + new Vector2(0, 0.5f)), 0.01f);

        mover.MoveToCharacter(isWin: false);
        // Stops in the middle of the move. A move that went on after the reset would shift the
        // view during the next second and fail the exact comparison.
        game.Run(0.5f);
        mover.ResetPosCamera();
        game.Run(1);
        Assert.Equal(wholeView, camera.View);
    }

    /// <summary>Items behind pin 1 just above the king, lava behind pin 2 far above him, and a spare pin against the countdown.</summary>
    private static void TwoRooms(Tower tower)
    {
        // The wall closes the left side from the top down to the lower pin, so lava and items can
        // fall only when their pin is pulled.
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
        // Lets loose items come to rest on their pins. The waits in the tests count from after
        // this.
        game.Run(0.5f);
    }

    private void Pull(int pin, float thenWait = 0)
    {
        // The pin must still be free, because FreePin gives null for one that has been taken out.
        PinPullPlayer.Pull(game.Finger, PinPullPlayer.FreePin(pin)!);
        // Waits out the drag itself, so that thenWait is counted from the moment the finger is
        // done.
        game.RunUntil(() => !game.Finger.IsBusy);
        game.Run(thenWait);
    }
}
