using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level33;

/// <summary>
/// The disguise past the goblins: the king is cornered before a goblin camp, and the board gives up the two pieces of a goblin's
/// dress, which fly onto him. Dressed, he walks past the goblins, who greet him as one of their own. If the countdown runs out
/// first he sneezes, the goblins notice him, and they run at him and strike.
/// </summary>
public sealed class Level33Controller : LevelController
{
    public const int ItemsNeeded = 2;

    private const float FlySeconds = 0.5f, FlyGravity = 2;

    public required Level33King king;
    public required List<Level33Goblin> lstGoblin;
    public required SpineAnimationController spineKing;

    /// <summary>Where the first and the second piece settle on the king; their angle and scale are taken too.</summary>
    public required List<SceneObject> lstTransPointItem;

    /// <summary>A claimed piece is on its way onto the king.</summary>
    public bool isItemFly;

    /// <summary>Pieces claimed so far; a revival keeps them.</summary>
    public int currentCountItem;

    private bool _isStruck;

    public static Level33Controller? I => IsInstanceValid ? Instance as Level33Controller : null;

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        if (Ending != LevelEnding.Open || currentCountItem >= ItemsNeeded)
            return;
        isItemFly = true;
        currentCountItem++;
        board.CloseClaims();

        // The second piece decides the level there and then: the countdown stops, and cannot run out during its flight.
        if (currentCountItem >= ItemsNeeded)
        {
            king.StopTime();
            BeginWin();
        }
        spineKing.SetAnimation(currentCountItem == 1 ? anim_beta2goblin_get_shirt2_anim : anim_beta2goblin_get_shirt_anim, callBack: GetShirtDone);
        Fly(transItem, lstTransPointItem[currentCountItem - 1]);
    }

    /// <summary>A piece is on: play goes on, the level is won, or a countdown that ran out during its flight is lost now.</summary>
    public void GetShirtDone()
    {
        isItemFly = false;
        spineKing.SetSkin(KingDisguise.Wearing(GameData.Instance.SkinName, currentCountItem));
        if (Ending == LevelEnding.Lost)
        {
            spineKing.SetAnimation(WorryName, callBack: king.KingLose);
            return;
        }
        if (currentCountItem >= ItemsNeeded)
        {
            WinGame();
            return;
        }
        spineKing.SetAnimation(WorryName, loop: true);
        board.OpenClaims();
    }

    public void WinGame()
    {
        board.CloseClaims();
        king.WinGame();
    }

    public void GoblinWinGame() => lstGoblin.ForEach(goblin => goblin.WinGame());

    public void GoblinChase() => lstGoblin.ForEach(goblin => goblin.Chase());

    public void GoblinAttack() => lstGoblin.ForEach(goblin => goblin.Attack());

    /// <summary>A blow lands. The claims stay closed: a piece waiting on the bottom row is handed over after the revival.</summary>
    public void KingDead()
    {
        if (Ending != LevelEnding.Lost || _isStruck)
            return;
        _isStruck = true;
        king.KingDead();
    }

    /// <summary>The king on his back after the blow: the loss, which offers the revival.</summary>
    public void Fallen() => LoseLevel();

    /// <summary>The king under his hat, or under nothing yet: what he worries in.</summary>
    public string WorryName => currentCountItem == 0 ? worry_anim : anim_beta2worry_goblin1_anim;

    public override void StopRunTime() => king.heart.StopClock();

    protected override void Victory() => king.Cheer(base.Victory);

    public override void Revive()
    {
        base.Revive();
        _isStruck = false;
        board.OpenClaims();
        board.CheckFullItemDestroy();
        king.Revive();
        foreach (var goblin in lstGoblin)
            goblin.Revive();
    }

    // The piece leaves the board where it is and jumps onto him on an arc, turning and shrinking to its place; there the
    // dress drawn on his rig takes over.
    private void Fly(SceneObject item, SceneObject place)
    {
        item.CarryOff(null);
        item.TakePoseOf(place, place.LocalScale, FlySeconds);
        StartRoutine(Math2DUlts.JumpToTime(item, item.Position, place.Position, FlySeconds, FlyGravity, () => item.LocalScale = Vector2.Zero));
        Tween.Delay(FlySeconds, Clock.Scaled, () => item.LocalScale = Vector2.Zero);
    }
}
