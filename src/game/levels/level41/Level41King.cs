using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level41;

/// <summary>
/// The king on the hoist chain. After each clearance he climbs the chain up through the cells cleared above him, a row a second,
/// as far as they go; from the top row he climbs out. The rising fire that reaches him throws him off the chain.
/// </summary>
public sealed class Level41King : KingMoveBase
{
    /// <summary>How far below the middle of his top row his feet hang, in cells: he fills his three rows.</summary>
    public const float Drop = 2.5f;

    /// <summary>
    /// How far above his feet the view holds as it follows him out (below them, when negative): he is seen between the banner and
    /// the coins' tally, which flies up through the middle of the view and would hide his feet if he hung lower.
    /// </summary>
    public const float ViewAboveFeet = -0.9f;

    /// <summary>His climb out, past the board to the smoke hole, and its time.</summary>
    private const float OutHeight = 10, OutSeconds = 5;

    private static readonly Color Soot = Color.Hex(0x3a3030);

    /// <summary>His figure.</summary>
    public required Skeleton figure;

    /// <summary>His shiver of fear once the fire shows; stopped at the end.</summary>
    public Oscillation? fireDot;

    /// <summary>His body, which the fire's trigger meets.</summary>
    public required Body rgb2D;

    /// <summary>A climb step is under way.</summary>
    public bool _moving;

    private static Level41Controller Level => Level41Controller.I!;

    public bool _isLose => Level.Ending == LevelEnding.Lost;

    public bool _isWin => Level.Ending == LevelEnding.Won;

    /// <summary>His feet's place for his anchor, in the board's space.</summary>
    private Vector2 Target
    {
        get
        {
            var cell = board.GetLocalPosition(rowAt, colAt);
            var pitch = board.GetLocalPosition(0, 1).X - board.GetLocalPosition(0, 0).X;
            return cell - new Vector2((width - 1) / 2f * pitch, Drop * pitch);
        }
    }

    public void SetAnimation(string name, bool loop = false, Action? callBack = null)
    {
        spineAnimationController.SetAnimation(name, loop, callBack: callBack);
        this.PostEvent(EventID.SetMeshLayerSpine, name);
    }

    public override void DestroyEventRegisterListener(Component? sender, object? param)
    {
        if (!GameManager.IsPlaying || _moving || !Level.isClimpUp || Level.Ending != LevelEnding.Open)
            return;
        if (rowAt <= 0)
        {
            OnClear();
            return;
        }
        for (step = 1; step <= height; step++)
        {
            if (FindNextPoint())
            {
                Climb(step);
                return;
            }
        }
    }

    /// <summary>At the top row: he is out of the fire's reach.</summary>
    public override void OnClear() => Level.WinLevel();

    /// <summary>The winning scene: up the chain past the board, out through the smoke hole, where he cheers on the beam.</summary>
    public void ClimbOut(Action atTheTop)
    {
        Owner.KillTweens();
        SetAnimation(climb_rope_anim, loop: true);
        Owner.MoveLocalYTo(Owner.LocalY + OutHeight, OutSeconds, Ease.Linear).Then(() =>
        {
            Owner.Angle = 0;
            SetAnimation(win2_anim, loop: true);
            PlaySound(eSoundName.level41_king_laughing, 0.8f);
            atTheTop();
        });
    }

    /// <summary>Once the fire shows, he shivers and calls out.</summary>
    public void Fear()
    {
        fireDot = figure.Owner.Add(new Oscillation { Degrees = 2.5f, Period = 0.22f });
        PlaySound(eSoundName.level40_king_crying_running, 0.8f);
    }

    /// <summary>The losing scene: the flames catch him, he lets go and drops into them, blackened; then <paramref name="fallen"/>.</summary>
    public void Burn(Action fallen)
    {
        Owner.KillTweens();
        SetAnimation(get_hit_boar_anim);
        PlaySound(eSoundName.level41_king_ouch_vocal);
        figure.TintTo(Soot, 0.6f);
        CallAfter(0.5f, Clock.Unscaled, () =>
        {
            var from = Owner.Position;
            StartRoutine(Math2DUlts.JumpToHeight(Owner, from, from - new Vector2(0, 20), from.Y, 3, fallen));
        });
    }

    protected override void OnFrame()
    {
        if (!_isLose && !_isWin)
            return;
        if (fireDot is { } shiver)
        {
            shiver.Enabled = false;
            figure.Owner.LocalAngle = 0;
            fireDot = null;
        }
        rgb2D.Velocity = Vector2.Zero;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == FireFront.Tag && Level.isClimpUp)
            Level.LoseLevel();
    }

    private void Climb(int rows)
    {
        SetAnimation(climb_rope_anim, loop: true);
        PlaySound(eSoundName.level41_chain_clank, 0.6f);
        _moving = true;
        Owner.KillTweens();
        Owner.TurnTo(0, 0.5f);
        Owner.MoveLocalTo(Target, rows).Then(() =>
        {
            SetAnimation(climb_rope2_anim, loop: true);
            _moving = false;
            DestroyEventRegisterListener(this, null);
        });
    }
}
