/*
 * Sets up the drifting raft and the two pieces of rigging that must come down the board. Build
 * gives a single Level9Controller the raft, its log picture, the mast and sail pictures, the
 * thirst gauge and the spot where the king collapses. The motions and glitter added afterwards are
 * scenery that runs without the controller.
 */
namespace _Marrowvale.Scripts.Levels.Level9;

[Scene("Level 9")]
public sealed class Level9Scene : RescueScene
{
    // Set by hand, so that the plain matches bring both parts down and luck counts for little.
    private static readonly BoardPlan Board = new("""
        2 A 1 1 0 2 0 B 2
        3 A 3 1 2 3 2 B 3
        2 0 0 2 3 1 0 1 3
        2 2 3 3 1 1 3 2 2
        3 0 2 0 0 2 0 3 1
        0 3 1 2 1 3 1 3 0
        1 1 0 3 2 0 2 0 1
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = 5,

        // The two look alike, because whichever lands first becomes the mast.
        Items = [new("AB", "items/castaway#rigging") { Scale = 0.95f }],
    };

    protected override void Build(Stage stage)
    {
        // The counter's goal of 2 has to equal the controller's Parts and the two letters in the
        // plan, A and B, each drawn over two cells of a column. The order of list1 and list2
        // matters too: the first part to land reveals list1, whichever letter it was.
        stage.Add(new Level9Controller
        {
            board = stage.AddBoard("board", Board),
            king = stage.AddKing(),
            heart = stage.AddGauge(GaugeLook.Thirst),
            timeLose = 38,
            wave = stage.Series("wave"),
            ambient = stage["adrift"].AddAudio(loop: true),
            wood = stage["raft"],
            woodStatus = stage["logs"].Get<Sprite>(),
            listWoodStatus = Raft.Pictures,
            list1 = [stage["mast"].Get<Sprite>()],
            list2 = [stage["sail"].Get<Sprite>()],
            progress = stage.AddCounter("items/castaway#sail", goal: 2),
            tutTxt = stage.AddHint("level9.hint", place: At.Top(0, -1128, 760, 140)),
            pointDie = stage["collapse"],
        });

        stage["adrift"].Bob(height: 0.04f, period: 4);
        stage["rays"].Sway(degrees: 8, period: 9);
        stage["sail"].Sway(degrees: 1.5f, period: 1.3f);
        stage["glitter"].AddParticles(ParticlePresets.Glitter, SortingLayer.Background, order: 5);
        foreach (var gull in stage.Series("gull"))
            gull.Add(new Oscillation { Reach = new Vector2(0.7f, 0.12f), Degrees = 12, Period = 6 });
    }
}
