namespace _Marrowvale.Scripts.Levels.Level9;

[Scene("Level 9")]
public sealed class Level9Scene : RescueScene
{
    private static readonly BoardPlan Board = new("""
        . . A . . B B .
        . . A . . B B .
        . . A . . . . .
        . . . . . . . .
        . . . . . . . .
        . . . . . . . .
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = 5,
        Items = [new("A", "items/castaway#mast") { Scale = 0.6f }, new("B", "items/castaway#sail") { Scale = 0.56f }],
    };

    protected override void Build(Stage stage)
    {
        stage.Add(new Level9Controller
        {
            board = stage.AddBoard("board", Board),
            king = stage.AddKing(),
            heart = stage.AddGauge(GaugeLook.Thirst),
            timeLose = 45,
            wave = stage.Series("wave"),
            ambient = stage["adrift"].AddAudio(loop: true),
            wood = stage["raft"],
            woodStatus = stage["logs"].Get<Sprite>(),
            listWoodStatus = Raft.Pictures,
            list1 = [stage["mast"].Get<Sprite>()],
            list2 = [stage["sail"].Get<Sprite>()],
            progress = stage.AddCounter("items/castaway#sail", goal: 2),
            tutTxt = stage.AddHint("level9.hint", place: At.Top(0, -1110, 900, 150)),
            pointDie = stage["collapse"],
        });

        stage["adrift"].Bob(height: 0.04f, period: 4);
        stage["rays"].Sway(degrees: 8, period: 9);
        stage["sail"].Sway(degrees: 1.5f, period: 1.3f);
        stage["glitter"].AddParticles(
            ParticlePresets.Motes with { Picture = "effects/bits#sparkle", Area = new(10, 1.6f), Life = (0.6f, 1.2f), Rate = 12, Size = (0.15f, 0.35f), Colors = [Color.White] },
            SortingLayer.Background,
            order: 5);
        foreach (var gull in stage.Series("gull"))
            gull.Add(new Oscillation { Reach = new Vector2(0.7f, 0.12f), Degrees = 12, Period = 6 });
    }
}
