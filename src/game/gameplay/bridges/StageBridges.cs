namespace Marrowvale.Gameplay;

/// <summary>Scene lines for a <see cref="DrawbridgeLevel"/>: the bridge on its board and lift, and the snow on the wind.</summary>
public static class StageBridges
{
    /// <summary>A bridge whose hinge turns less than this is level: twice the arcsine of a hundredth.</summary>
    public const float LevelWithin = 1.1459f;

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
