using System.Diagnostics.CodeAnalysis;
using static King_SkeletonData;

/// <summary>
/// The frozen pass: the king wakes at dusk outside a snowed-in watch hut and must keep the campfire in its ring of stones fed
/// from the board until he is warm.
/// </summary>
public sealed class Level76Controller : CampsiteLevel
{
    /// <summary>The board's local height in play.</summary>
    public const float BoardY = 18.61f;

    /// <summary>The board's local height out of sight, before play and once he is warm.</summary>
    public const float BoardHiddenY = 43;

    /// <summary>What the thermometer shows for the moment of a revival, before it runs on from its own value.</summary>
    private const float RevivedFill = 0.7f;

    [SetsRequiredMembers]
    public Level76Controller(Campsite site) : base(site) { }

    protected override float BoardAwayY => BoardHiddenY;

    public override void CutScene()
    {
        base.CutScene();
        board.Owner.LocalY = BoardHiddenY;
        StartRoutine(LookRoundAtTheCold());
    }

    public override void NotCutScene()
    {
        base.NotCutScene();
        Shiver();
        board.Owner.LocalY = BoardY;
        transThermometer.LocalScale = Vector2.One;
        LightTheCamp();
    }

    /// <summary>A revival gives back a full fire and adds <see cref="FiresideLevel.deltaRevive"/> to the thermometer.</summary>
    protected override void Rekindle()
    {
        base.Rekindle();
        progress.FillAmount = RevivedFill;
    }

    private IEnumerator<Wait> LookRoundAtTheCold()
    {
        yield return kingSke.PlayOnce(worry2_anim);
        yield return kingSke.PlayOnce(idle_anim);
        Act(idle2_to_cold_anim, then: Shiver);
        board.Owner.MoveLocalYTo(BoardY, 0.5f, Ease.OutBack);
        transThermometer.ScaleTo(1, 0.5f, Ease.OutBack);
        LightTheCamp();
    }

    private void LightTheCamp()
    {
        PlayColdSounds();
        RepeatFireSound();
        isDownHealth = true;
        StartGame();
    }
}
