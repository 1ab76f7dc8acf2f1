namespace _Marrowvale.Scripts.Levels.Level74;

[Scene("Level 74")]
public sealed class Level74Scene : RescueScene
{
    // The columns climb towards the king, like the raised bridge above them; the tallest stand at the quay's edge.
    // Everything above the quay's height holds the bridge up.
    private static readonly DrawbridgePlan Plan = new(
        """
        1 _ _ _ _ _
        0 4 0 _ _ _
        3 3 0 1 _ _
        2 0 4 1 3 _
        3 3 4 0 0 2
        4 2 1 0 0 2
        0 1 3 4 3 0
        3 0 2 1 4 1
        2 4 3 0 1 2
        """,
        Thermometer: 34,
        // In the sky left of the lighthouse, so that the bell and the warm doorway stay in sight.
        At.Right(-330, 500),
        Breeze: ParticlePresets.Snow with { Rate = 20 },
        Gale: ParticlePresets.Snow with { Prewarmed = false, Direction = (190, 205), Speed = (4, 7), Life = (1.5f, 2.5f), Rate = 48 });

    protected override Tip[] Tips => HouseTips.Bridge;

    protected override void Build(Stage stage)
    {
        var cast = stage.AddDrawbridgeCast(Plan);

        stage.Add(new Level74Controller(cast) { _doorObject = stage["door-front"] });

        stage["lamp"].AddTorch(SortingLayer.Player, 2);
        var bell = stage["bell"];
        bell.Animate(new Clip().Turn(bell, (0, -7), (1.6f, 7), (3.2f, -7)).Looping(), Clock.Scaled);
    }
}
