namespace _Marrowvale.Scripts.Levels.Level34;

[Scene("Level 34")]
public sealed class Level34Scene : RescueScene
{
    // The columns climb away from the gate like the raised bridge above them. Everything above the bank's height holds it up.
    private static readonly DrawbridgePlan Plan = new(
        """
        0 0 _ _ _ _
        2 2 1 _ _ _
        2 4 1 2 2 _
        3 4 0 3 4 4
        3 2 3 0 2 1
        0 2 4 2 1 3
        4 0 4 3 3 1
        1 3 0 2 4 3
        2 3 3 1 1 4
        """,
        Thermometer: 32,
        // Down the left wall, under the king's bank: the gate he must reach stays in sight.
        At.Left(84, -400),
        Breeze: ParticlePresets.Snow with { Rate = 14 },
        Gale: ParticlePresets.Snow with { Prewarmed = false, Direction = (195, 215), Speed = (2.5f, 5), Life = (2, 3), Rate = 34 });

    protected override Tip[] Tips => HouseTips.Bridge;

    protected override void Build(Stage stage)
    {
        var cast = stage.AddDrawbridgeCast(Plan);
        var night = Sprites(stage, "night");
        night.ForEach(sprite => sprite.Alpha = 0);

        stage.Add(new Level34Controller(cast)
        {
            doorSprRen = stage["door-shut"].Get<Sprite>(),
            doorSpr = stage["door-open"].Get<Sprite>().Picture!,
            lstRendererDay = Sprites(stage, "day"),
            lstRendererNight = night,
        });

        stage["torch"].AddTorch(SortingLayer.Player, 2);
    }

    private static List<Sprite> Sprites(Stage stage, string series) =>
        [.. stage.Series(series).SelectMany(layer => layer.FindAllBelow<Sprite>(includeInactive: true))];
}
