/*
 * Builds the storm level: a board hiding two planks, a badge that counts them, and the sea and
 * weather around the king. Build makes the counter and its flash first, because the controller
 * receives both, and then adds moving scenery that the controller does not touch.
 */
namespace _Marrowvale.Scripts.Levels.Level5;

[Scene("Level 5")]
public sealed class Level5Scene : RescueScene
{
    // Set by hand, so that the plain matches bring the planks down and luck counts for little.
    private static readonly BoardPlan Board = new("""
        1 0 A 2 2 0 B 1 3
        3 2 A 0 2 0 B 2 2
        2 3 2 2 1 1 2 0 0
        0 3 2 3 1 0 3 1 0
        0 0 1 2 3 0 0 3 2
        3 1 0 0 2 1 3 2 1
        2 1 1 2 2 1 0 3 3
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = 5,
        Items = [new("AB", "items/castaway#plank")],
    };

    protected override Tip[] Tips => HouseTips.Planks;

    protected override void Build(Stage stage)
    {
        // The goal has to agree with Planks in Level5Controller and with the letters on the board:
        // A and B each stand in one cell, which gives two planks.
        var counter = stage.AddCounter("items/castaway#planks-badge", goal: 2);
        // The flash starts with alpha 0 and as first sibling, so it is unseen and lies behind the
        // badge's other children until PulsePanel fades it in.
        var flash = counter.Owner.Get<UiRect>().Show("items/castaway#flash", At.Centre(0, 0, 520, 240), stretch: true);
        (flash.Alpha, flash.Owner.SiblingIndex) = (0, 0);
        // No burst but a steady 16, since this spray is switched on and off rather than fired
        // once. The splash emitters are made with playing false and wait for SetSplashing.
        var spray = ParticlePresets.Splash with { Burst = 0, Rate = 16, Speed = (3, 6) };

        stage.Add(new Level5Controller
        {
            board = stage.AddBoard("board", Board),
            king = stage.AddKing(),
            heart = stage.AddGauge(),
            timeLose = 40,
            wave = stage.Series("wave"),
            ambient = stage["king"].AddAudio(loop: true),
            listRaff = stage.Series("plank"),
            progress = counter,
            imgBlur = flash,
            ListParticle = [.. stage.Series("splash").Select(hand => hand.AddParticles(spray, playing: false))],
        });

        stage.AddWeather(ParticlePresets.Rain with { Rate = 220, Size = (0.7f, 1.2f) });
        stage.AddClouds(lowest: -1.6f, highest: 8, count: 6, Color.Hex(0x7f93ad));
        stage["beam"].Sway(degrees: 9, period: 5);
        stage["buoy"].Sway(degrees: 13, period: 1.9f).Reach = new Vector2(0, 0.08f);
        // Reuses the spray with its burst of 0, but sparser, slower and spread over a width of
        // 2.4, behind the action.
        stage["surf"].AddParticles(spray with { Rate = 9, Area = new(2.4f, 0), Speed = (2, 4.5f) }, SortingLayer.Background, order: 3);
        stage.Series("timber").ForEach(timber => timber.Sway(degrees: 1.2f, period: 1.7f));
    }
}
