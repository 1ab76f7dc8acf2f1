using System.Diagnostics.CodeAnalysis;

namespace Marrowvale.Gameplay;

/// <summary>
/// The stage of a <see cref="CampsiteLevel"/>, as <see cref="StageWarmth.AddCampsite"/> makes it: the wood board, the king with
/// his shadow, the campfire and the thermometer, with the thermometer's start, its winning mark and what a revival gives.
/// </summary>
public sealed record Campsite(
    Stage Stage,
    BoardController Board,
    Skeleton King,
    FireController Fire,
    HeartController Thermometer,
    float StartWarmth,
    float WarmEnough,
    float Revived,
    SceneObject WindFrom);

/// <summary>
/// A <see cref="CampfireLevel"/> whose king is a plain figure and whose scene <see cref="StageWarmth.AddCampsite"/> builds
/// whole (levels 72 and 76): each claimed log is tossed onto the fire. The level gives its opening and its board's way in.
/// </summary>
public abstract class CampsiteLevel : CampfireLevel
{
    // The rates that the script leaves at 3 a second would end the level in a fraction of one.
    private const float FireBurns = 0.04f, WarmsBy = 0.035f, CoolsBy = 0.012f;

    public Skeleton kingSke;

    [SetsRequiredMembers]
    protected CampsiteLevel(Campsite site)
    {
        var stage = site.Stage;
        board = boardController = site.Board;
        fireController = stage.Add(site.Fire);
        transPointFire = stage["fire"].AddChild("heart", new Vector2(0, 0.5f));
        speedDownFire = FireBurns;
        speedUpThermometer = WarmsBy;
        speedDownThermometer = CoolsBy;
        deltaThermometer = site.StartWarmth;
        deltaThermometerWin = site.WarmEnough;
        deltaRevive = site.Revived;
        kingSke = site.King;
        IngameFireLoop = stage["fire"].AddAudio(loop: true);
        IngameColdWindLoop = site.WindFrom.AddAudio(loop: true);
        IngamekingColdLoop = site.King.Owner.AddAudio(loop: true);
        progress = site.Thermometer.oxi;
        transThermometer = site.Thermometer.Owner;
        lstParticle = [];
        transCam = stage.Camera.Owner;
        fade = stage.AddFrost();
    }

    public override void WinItem(SceneObject transItem, Action? callback)
    {
        base.WinItem(transItem, callback);
        TossOnFire(transItem);
    }

    protected override void Act(string motion, bool loop = false, Action? then = null) =>
        kingSke.SetAnimation(motion, loop, callBack: then);
}
