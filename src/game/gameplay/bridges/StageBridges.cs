using Sorvex.ShadowCasterPos2D.Scripts;

namespace Marrowvale.Gameplay;

/// <summary>
/// A drawbridge level's place: the layout of its bare board, its thermometer's seconds and place, and the snow on its wind. The
/// lift pushes the board up at <see cref="Rise"/> units a second for the first <see cref="RiseSeconds"/> of play, then stops, so
/// that the work left can neither outgrow the thermometer nor, after a revival, be more than before.
/// </summary>
public sealed record DrawbridgePlan(string Layout, float Thermometer, At ThermometerPlace, ParticleStyle Breeze, ParticleStyle Gale)
{
    public int Icons { get; init; } = 5;

    public float Rise { get; init; } = 0.07f;

    public float RiseSeconds { get; init; } = 16;
}

/// <summary>What a <see cref="DrawbridgeLevel"/> plays with, as <see cref="StageBridges.AddDrawbridgeCast"/> makes it.</summary>
public sealed record DrawbridgeCast(
    BoardController Board,
    BoardMove Lift,
    PressedProp Bridge,
    SpineAnimationController King,
    HeartController Thermometer,
    float ThermometerSeconds,
    Particles Breeze,
    Particles Gale,
    FollowCamera Follow,
    Sprite Frost,
    AudioSource Gear,
    ShadowCasterPosition2D Shadow,
    Stage Stage);

/// <summary>Scene lines for a <see cref="DrawbridgeLevel"/>: the bridge on its board and lift, the king and the snow on the wind.</summary>
public static class StageBridges
{
    /// <summary>A bridge whose hinge turns less than this is level: twice the arcsine of a hundredth.</summary>
    public const float LevelWithin = 1.1459f;

    /// <summary>How far right of the running king the opening's camera looks, so that he has the bank before him.</summary>
    private const float KingLeftOfMiddle = 2.5f;

    /// <summary>
    /// The whole cast of a drawbridge level: the bridge on its board and lift (<see cref="AddDrawbridge"/>), the king running in
    /// from the left under a following camera, the folded thermometer, the snow (<see cref="AddSnowWind"/>), the frost, the lift's
    /// gear and his shadow on the "path" to the "gate-end". The level adds its scenery and its door.
    /// </summary>
    public static DrawbridgeCast AddDrawbridgeCast(this Stage stage, DrawbridgePlan plan)
    {
        var layout = new BoardPlan(plan.Layout) { Icons = plan.Icons, Style = BoardStyle.Bare };
        var (board, lift, bridge) = stage.AddDrawbridge(layout, plan.Rise, plan.RiseSeconds);
        var king = stage.AddKing(startsWith: King_SkeletonData.run_anim);
        king.Layer = SortingLayer.Player;
        var thermometer = stage.AddThermometer(place: plan.ThermometerPlace);
        thermometer.Fold();
        var (breeze, gale) = stage.AddSnowWind(plan.Breeze, plan.Gale);
        stage.Follow(king.Owner, y: false).Offset = new Vector2(KingLeftOfMiddle, 0);
        return new DrawbridgeCast(
            board,
            lift,
            bridge,
            king.WithController(),
            thermometer,
            plan.Thermometer,
            breeze,
            gale,
            Frost: stage.AddFrost(),
            Follow: stage.CameraRig().follow,
            Gear: stage["lift"].AddSound(eSoundName.Level14_Gear_Movement_SLOW, loop: true),
            Shadow: king.AddCastShadow(stage["path"], stage["gate-end"]),
            Stage: stage);
    }

    /// <summary>
    /// The stage's "board", with a block of ice behind each column and the "plate" riding under it, on a "lift" that pushes it up
    /// at <paramref name="rise"/> units a second for <paramref name="riseSeconds"/> of play; and the "bridge", drawn raised about
    /// its hinge on a chain from the gate ("chain-near" to "bridge-end"), whose "deck" the columns press. Moves and the lift wait
    /// for the level to start them, and the bridge for its release. The "cog" wheels of the lift's gear turn.
    /// </summary>
    public static (BoardController Board, BoardMove Lift, PressedProp Bridge) AddDrawbridge(
        this Stage stage, BoardPlan layout, float rise, float riseSeconds)
    {
        var board = stage.AddBoard("board", layout);
        board.AddPillars("props/pillar#ice");
        board.isCanSwip = false;
        stage["plate"].SetParent(board.Owner);
        var lift = stage["lift"].AddCarrier(new Vector2(0, rise), riseSeconds);
        var bridge = stage["bridge"].AddPressedProp(stage["deck"], new PropPlan
        {
            Mass = 20,
            GravityScale = 2,
            Limits = (-70, 0),
            Target = 0,
            Tolerance = LevelWithin,
            StartsHeld = true,
        });
        stage["chain-near"].AddTether(stage["bridge-end"]);
        stage["cog-1"].Animate(new Clip().Turn(stage["cog-1"], (0, 0), (10, 360)).Looping(), Clock.Scaled);
        stage["cog-2"].Animate(new Clip().Turn(stage["cog-2"], (0, 360), (10, 0)).Looping(), Clock.Scaled);
        return (board, lift, bridge);
    }

    /// <summary>
    /// Snow on the "wind", which rides with the camera over the whole view: a <paramref name="breeze"/> and a harder
    /// <paramref name="gale"/>, both still until the level sets them blowing.
    /// </summary>
    public static (Particles Breeze, Particles Gale) AddSnowWind(this Stage stage, ParticleStyle breeze, ParticleStyle gale)
    {
        var wind = stage["wind"];
        wind.SetParent(stage.Camera.Owner);
        var view = stage.Camera.View.Grown(2).Size;
        var breezing = wind.AddParticles(breeze with { Area = view }, SortingLayer.Foreground, playing: false);
        return (breezing, wind.AddChild("gale").AddParticles(gale with { Area = view }, SortingLayer.Foreground, playing: false));
    }
}
