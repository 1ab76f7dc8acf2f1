namespace _Marrowvale.Scripts.Levels.Level13;

[Scene("Level 13")]
public sealed class Level13Scene : RescueScene
{
    private const string Plank = "items/bridge#plank";

    // One plank is in view, one peeps over the top edge, and the last comes down behind the first. The icons are set by hand,
    // so that luck counts for less in the race with the boar.
    private static readonly BoardPlan Board = new("""
        0 0 2 1 2 B 2 1
        0 1 3 3 2 B 3 2
        2 3 2 3 3 B 1 1
        1 1 0 1 2 1 1 2
        1 3 3 2 2 3 3 1
        3 2 3 2 3 3 2 3
        3 A 1 1 2 2 3 2
        1 A 3 2 0 2 0 1
        0 A 0 0 2 C 1 0
        1 2 1 1 0 C 3 0
        0 2 2 1 1 C 0 2
        2 1 1 0 3 0 1 1
        0 0 2 0 2 2 3 0
        2 3 0 2 3 1 3 1
        0 2 0 0 3 1 2 1
        """)
    {
        Type = TypeGame.PullInfinity,
        SpareRows = 2,
        PlayableRows = 7,
        Items = [new("ABC", Plank)],
    };

    protected override Tip[] Tips => HouseTips.Mend;

    protected override void Build(Stage stage)
    {
        var king = stage.AddKing(startsWith: King_SkeletonData.worry_anim);
        king.Order = 2;
        stage.Add(new ShadowKeeper { Shadow = king.AddCastShadow(stage["path-start"], stage["path-end"]) });
        var planks = stage.Series("plank");
        planks.ForEach(plank => plank.LocalScale = Vector2.Zero);
        var counter = stage.AddCounter("items/bridge#icon", planks.Count);

        stage.Add(new Level13Controller
        {
            board = stage.AddBoard("board", Board),
            kingSpine = king.WithController(),
            pigSpine = stage.AddActor("boar", BoarRig.Rig, wildboar_SkeletonData.Idle_2_anim).WithController(),
            listWood = planks,
            countDown = stage.AddClosenessBar(BoarRig.Emblem),
            woodCounter = counter,
            _enemyCanvas = counter.Owner,
            timeGame = 76,
        });

        // The view waits until he is on the bridge, so that his fall does not drag it along.
        stage.Follow(king.Owner, y: false).Offset = new Vector2(-2.6f, 0);
        stage.BoundCamera(stage.Camera.View with { Width = 60 });
        stage["sky"].SetParent(stage.Camera.Owner);
        var streaks = ParticlePresets.Rain with { Rate = 26, Area = new(2, 12), Direction = 270, Speed = (4, 6), Size = (1, 2) };
        var spray = ParticlePresets.Smoke with { Area = new(4, 0.4f), Size = (0.8f, 1.2f), Colors = [Color.White.WithAlpha(0.5f)] };
        stage["falls"].AddParticles(streaks, SortingLayer.Background, order: 3);
        stage["spray"].AddParticles(spray, SortingLayer.Background, order: 3);
        stage["dangling"].Sway(degrees: 7);
        stage.AddWeather(ParticlePresets.Leaves with { Size = (0.35f, 0.55f) });
    }
}
