/*
 * Checks the twenty built pin-pull levels, scenes 501 to 520, as they are shipped to the player.
 * Each test opens a level in a host of its own and either plays it with a scripted pin puller or
 * lets it run untouched, then inspects the pieces, enemies and king left in the world. The playing
 * loops share one pattern: the puller acts only while the finger is idle, and the game steps until
 * the level is decided or thirty seconds have passed.
 */
using Marrowvale.Playtest;
using PinPullMode;
using static Sorvex.Analytics.AnalyticID;

namespace Marrowvale.Tests;

public sealed class PinPullLevelTests
{
    public static TheoryData<int> AllLevels => [.. Enumerable.Range(501, 20)];

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void TheRecordedOrderWinsAndRandomPullsEndTheLevelCleanly(int scene)
    {
        var good = Playthrough.Play(new RunPlan(scene, Player.Good));
        var random = Playthrough.Play(new RunPlan(scene, Player.Random));

        Assert.Equal((Outcome.Won, 0), (good.Outcome, good.Errors));
        // Random pulls may win or lose, but they must bring the level to some end.
        Assert.NotEqual(Outcome.Open, random.Outcome);
        Assert.Equal(0, random.Errors);
    }

    // A player tells the levels apart by what stands around the building, so no two may share a view, and each view must
    // really be drawn: a misspelt name would leave the level on an empty backdrop.
    [Fact]
    public void EveryLevelIsSetInAViewOfItsOwn()
    {
        var views = new Dictionary<string, int>();
        foreach (var scene in Enumerable.Range(501, 20))
        {
            using var game = new GameHost(Levels.Setup(scene));
            // Demands exactly one sprite at the backdrop's order, so a missing backdrop and a
            // doubled one both fail here.
            var view = Assert.Single(World.FindAll<Sprite>(), sprite => sprite.Order == PinPullOrders.Backdrop).Picture;
            Assert.NotNull(view);
            Assert.True(view.Ink.Width > 0, $"{scene} is set in an empty view, {view}");
            Assert.Empty(game.Errors);
            // TryAdd refuses a name that is already there, and the stored value then tells which
            // earlier scene took the view.
            Assert.True(views.TryAdd(view.Name, scene), $"{scene} and {views.GetValueOrDefault(view.Name)} share {view}");
        }
        Assert.Contains(views.Keys, name => name.StartsWith("pinpull/halloween-tower#"));
        Assert.Contains(views.Keys, name => name.StartsWith("pinpull/hawaii-tower#"));
    }

    // Each of these stops short of the last pin, so it is the mistake that loses and not the closing countdown.
    [Theory]
    [InlineData(502, 1, 3)]
    [InlineData(503, 1)]
    [InlineData(504, 3, 2)]
    [InlineData(505, 3)]
    [InlineData(506, 3, 2)]
    [InlineData(507, 3)]
    [InlineData(508, 2)]
    [InlineData(509, 2)]
    [InlineData(510, 1, 3)]
    [InlineData(511, 3)]
    [InlineData(512, 1)]
    [InlineData(513, 2, 3)]
    [InlineData(514, 1, 3, 2)]
    [InlineData(515, 3, 5)]
    [InlineData(516, 1)]
    [InlineData(517, 1, 4)]
    [InlineData(518, 1)]
    [InlineData(519, 1, 4)]
    [InlineData(520, 3, 5, 4)]
    public void AWrongOrderLoses(int scene, params int[] order)
    {
        using var game = new GameHost(Levels.Setup(scene));
        // The given order replaces the puller's own, and its numbers are pins.
        var player = new GoodPinPuller { Order = order };
        while (GameManager.Instance.CanCheckGameplay && game.Seconds < 30)
        {
            // A pull is a gesture that lasts several steps, so the next one has to wait for the
            // finger to finish.
            if (!game.Finger.IsBusy)
                player.Act(game.Finger);
            game.Step();
        }

        Assert.Equal(GamePlayState.lose, GameManager.Instance.gameplayStatus);
        // The closing countdown needs every pin moved, so this proves that the loss had another
        // cause.
        Assert.False(LevelPinPullController.Instance.allStickBarrieMove);
        Assert.Empty(game.Errors);
    }

    // A corpse drops back onto the floor or pin that it died on, and lies behind the king wherever he walks.
    [Theory]
    [InlineData(505)]
    [InlineData(506)]
    [InlineData(507)]
    [InlineData(512)]
    [InlineData(513)]
    [InlineData(514)]
    [InlineData(516)]
    [InlineData(517)]
    [InlineData(518)]
    [InlineData(519)]
    [InlineData(520)]
    public void ACorpseStaysInsideTheBuildingAndOffTheKing(int scene)
    {
        using var game = new GameHost(Levels.Setup(scene));
        var player = new GoodPinPuller();
        while (GameManager.Instance.CanCheckGameplay && game.Seconds < 30)
        {
            if (!game.Finger.IsBusy)
                player.Act(game.Finger);
            game.Step();
        }
        // Gives the bodies time to come to rest and the king time to walk on past them.
        game.Run(2);

        var corpses = World.FindAll<EnemyPinPullBase>().Where(enemy => enemy.isDead).ToList();
        var king = CharacterPinPullBase.Instance.animationController.spineSkeleton;
        Assert.Equal(GamePlayState.victory, GameManager.Instance.gameplayStatus);
        // Without this, the check of all corpses would pass on an empty list.
        Assert.NotEmpty(corpses);
        Assert.All(corpses, corpse =>
        {
            var (at, figure) = (corpse.Owner.LocalPosition, corpse.spineAnimationController.spineSkeleton);
            // The small allowance below the floor is for a body that has sunk slightly into it.
            Assert.InRange(at.Y, Tower.Floor - 0.05f, Tower.Ceiling);
            Assert.InRange(at.X, -Tower.Side, Tower.Side);
            // Tuples compare by layer first and by order only within the same layer, so a corpse
            // on a lower layer passes whatever its order is.
            Assert.True((figure.Layer, figure.Order).CompareTo((king.Layer, king.Order)) < 0, "the corpse is drawn over the king");
        });
        Assert.Empty(game.Errors);
    }

    [Theory]
    [MemberData(nameof(AllLevels))]
    public void LeftAloneNothingLeaksJittersOrDies(int scene)
    {
        using var game = new GameHost(Levels.Setup(scene));
        game.Step();
        // The starting places are copied now, before the long run, because the units themselves
        // will report only where they are later.
        var pieces = World.FindAll<Unit>().ConvertAll(unit => (Unit: unit, Start: unit.Owner.Position));
        var enemies = World.FindAll<EnemyPinPullBase>();
        game.Run(15);

        Assert.True(GameManager.IsPlaying);
        Assert.All(enemies, enemy => Assert.False(enemy.isDead || enemy.canMove));
        // A piece may settle by up to one unit in height, but must be nearly still after fifteen
        // seconds, must not have turned to stone and must not have been removed.
        Assert.All(pieces, piece =>
        {
            Assert.True(piece.Unit.Owner.IsActive && !piece.Unit.isStone);
            Assert.InRange(MathF.Abs(piece.Unit.Owner.Y - piece.Start.Y), 0, 1);
            Assert.InRange(piece.Unit.myBody.Velocity.Length(), 0, 0.1f);
        });
    }
}
