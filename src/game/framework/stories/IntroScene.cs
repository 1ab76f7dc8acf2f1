/*
 * Lays out the story as three acts on one time axis that starts at zero: the ambush, the journey
 * from 6.6 s and the prison from 9.6 s. Each act adds its movements, poses, sounds and captions to
 * the shared storyboard, and the cuts between them swap one stage group for the next. The
 * storyboard only shows the story; CutSceneIntro loads and releases the following scene on a timer
 * of its own, so the two must agree on the length.
 */
using static Marrowvale.Engine.Ease;
using GoblinDoes = Goblin_SkeletonData;
using KingDoes = King_SkeletonData;

namespace Marrowvale.Framework;

/// <summary>The opening story: a cake lures the king into the goblins' cage, and he is carted off to their dungeon.</summary>
[Scene(SceneLoadManager.nameSceneIntro)]
public sealed class IntroScene : GameScene
{
    /// <summary>
    /// The acts mix these constants with plain numbers counted from the start of the story. Moving
    /// a cut therefore shifts only some keys, and the plain numbers of that act must be moved by
    /// hand.
    /// </summary>
    private const float JourneyAt = 6.6f;
    private const float PrisonAt = 9.6f;
    /// <summary>
    /// Equals the two waits in CutSceneIntro, 5 + 10 s. Change them together, or the next scene is
    /// released before the story ends or some time after it.
    /// </summary>
    private const float EndAt = 15;

    protected override string StageFile => "intro";

    protected override void Build(Stage stage)
    {
        stage.Add(new CutSceneIntro());

        // Uses the unscaled clock, as CutSceneIntro does, so a change of game speed cannot pull
        // the pictures and the scene change apart.
        var story = new Storyboard(stage, Clock.Unscaled);
        Ambush(stage, story);
        story.Cut(JourneyAt, "ambush", "journey");
        Journey(stage, story);
        story.Cut(PrisonAt, "journey", "prison");
        Prison(stage, story);
        // Comes last, when all three acts have put their keys on the story.
        story.Roll(EndAt);
    }

    private static void Ambush(Stage stage, Storyboard story)
    {
        var king = story.Actor("strolling-king", KingRig.Rig, KingDoes.walk_anim);
        var goblin = story.Actor("lurker", GoblinRig.Rig, GoblinDoes.Idle_anim);
        // The king walks until 2 s, stands until 3 and sneaks on until 4. The trap starts to fall
        // at 3.8, while he is still moving, and first lands at 4.2, just after he stops; the keys
        // up to 4.4 are its bounce.
        story.Clip
            .At(0, () => AudioManager.Instance.PlayMusic(eMusicName.BgHome))
            .Shift(stage["cloud"], (0, 0, 0), (JourneyAt, 1.2f, 0, Linear))
            .MoveX(king.Owner, (0, -6.4f), (2, -1.6f, Linear), (3, -1.6f), (4, 1.2f, Linear))
            .Scale(stage["twinkle"], (1.5f, 0), (1.9f, 1.4f), (2.3f, 0.5f), (2.7f, 1.2f), (3.3f, 0))
            .Shift(stage["oak-crown"], (3.7f, 0, 0), (3.8f, 0, -0.2f), (4.1f, 0, 0))
            .MoveY(stage["trap"], (3.8f, 4.4f), (4.2f, -6.05f, InQuad), (4.3f, -5.75f, OutQuad), (4.4f, -6.05f, InQuad))
            .Scale(stage["cage-shadow"], (3.4f, 0), (4.2f, 1.9f, InQuad))
            .Scale(goblin.Owner, (4.5f, 0), (4.8f, 1, OutBack))
            .Shift(goblin.Owner, (4.5f, 0, 0), (4.8f, 0, 1.3f, OutBack))
            .Turn(stage["bush"], (3, 0), (3.1f, 3), (3.2f, -3), (3.3f, 0), (4.5f, 0), (4.6f, -5), (4.75f, 3), (4.9f, 0));

        story.Caption(0, "One fine morning, the king smelled cake…");
        // Poses are separate from movement, so these times repeat the king's MoveX keys: 2 where
        // he stops, 3 where he sets off, 4 where he arrives. If only one side is changed, he
        // slides while standing or walks on the spot.
        story.Play(2, king, KingDoes.pointing_anim);
        story.Sound(2, eSoundName.Level15_King_Woah_Voice);
        story.Play(3, king, KingDoes.walk_sneaky_anim);
        story.Sound(3, eSoundName.Level1_King_TipToe);
        story.Sound(3.7f, eSoundName.WoodCreak);
        story.Play(4, king, KingDoes.tremble4_anim);
        // The dust, the end of the music and the slam share 4.2 s, the trap's first contact with
        // the ground.
        story.Thud(4.2f, "dust-1", "dust-2");
        story.Clip.At(4.2f, () => AudioManager.Instance.StopMusic());
        story.Sound(4.2f, eSoundName.Level18_WoodenGate_Closed);
        story.Sound(4.3f, eSoundName.Level2_King_Gasping);
        story.Caption(4.3f, "…but it was a goblin trap!");
        story.Play(4.7f, goblin, GoblinDoes.Laugh_anim);
        story.Sound(4.7f, eSoundName.Level1_Goblin_Grunt_1);
        story.TurnRound(5.1f, king);
        story.Play(5.1f, king, KingDoes.tremble_anim);
    }

    private static void Journey(Stage stage, Storyboard story)
    {
        story.Actor("caged-king", KingRig.Rig, KingDoes.help_me_anim, facesLeft: true);
        story.Actor("carter", GoblinRig.Rig, GoblinDoes.Run_loop_anim);

        // The further the layer, the less it moves in the same 3 s: 1.2 units for the keep, 4.4
        // for the firs and 11 for the road. This gives the depth and most of the sense of travel,
        // as the convoy itself shifts only 1.6.
        Scroll("keep", -1.2f);
        Scroll("firs", -4.4f);
        Scroll("road", -11);
        story.Clip.Shift(stage["convoy"], (JourneyAt, -1, 0), (PrisonAt, 0.6f, 0, Linear));
        foreach (var wheel in stage.Series("wheel"))
            story.Clip.Turn(wheel, (JourneyAt, 0), (PrisonAt, -920, Linear));
        // A clip of its own, because it repeats every 0.3 s while the story runs through once. It
        // ends at the offset it began with, so the loop does not jump.
        var rattle = new Clip().Shift(stage["load"], (0, 0, 0), (0.14f, 0, 0.12f, OutQuad), (0.3f, 0, 0, InQuad));
        stage["load"].Animate(rattle.Looping(), Clock.Unscaled);

        story.Clip.At(JourneyAt, () => AudioManager.Instance.PlayMusic(eMusicName.BgGameplay));
        story.Caption(JourneyAt, "Off he went, far from home…");
        story.Sound(JourneyAt, eSoundName.WoodCreak);
        story.Sound(JourneyAt + 0.5f, eSoundName.KingLongCry);

        void Scroll(string layer, float distance) => story.Clip.MoveX(stage[layer], (JourneyAt, 0), (PrisonAt, distance, Linear));
    }

    private static void Prison(Stage stage, Storyboard story)
    {
        var king = story.Actor("prisoner", KingRig.Rig, KingDoes.tremble_run_anim, facesLeft: true);
        var goblin = story.Actor("jailer", GoblinRig.Rig, GoblinDoes.Run_loop_anim, facesLeft: true);
        // Narrow and tall, then wide and low, and back to the starting size at 0.45 s so that the
        // loop has no seam.
        var flicker = new Clip().Stretch(stage["flame"], (0, 1, 1), (0.15f, 0.93f, 1.1f), (0.3f, 1.04f, 0.95f), (0.45f, 1, 1));
        stage["flame"].Animate(flicker.Looping(), Clock.Unscaled);
        // Both runners stop at 10.8 s, when the gate begins to fall, and it lands at 11.1. The
        // key's swing roughly halves every half second, 50, -28, 16, -9, 4, and is still by 14.6,
        // shortly before the end.
        story.Clip
            .MoveX(king.Owner, (PrisonAt, 4.5f), (10.8f, -1.7f, Linear))
            .MoveX(goblin.Owner, (PrisonAt, 8.5f), (10.8f, 3.2f, Linear))
            .MoveY(stage["gate"], (10.8f, 2.4f), (11.1f, -5.4f, InQuad), (11.2f, -5.15f, OutQuad), (11.3f, -5.4f, InQuad))
            .Scale(stage["key"], (12.1f, 0), (12.4f, 1, OutBack))
            .Turn(stage["key"], (12.1f, 50), (12.6f, -28), (13.1f, 16), (13.6f, -9), (14.1f, 4), (14.6f, 0));

        // He runs past the arch in front of it, and only then belongs behind the gate.
        king.Order = 1;
        // Timed to the end of his run and the start of the gate's fall, so he changes order before
        // the gate is down.
        story.Clip.At(10.8f, () => king.Order = 0);

        story.Caption(PrisonAt, "…into the deepest dungeon.");
        story.Sound(PrisonAt, eSoundName.Level1_Goblin_Growl_Chase);
        // Both change from running to standing poses at 10.8 s, where their MoveX keys end.
        story.Play(10.8f, king, KingDoes.tremble_anim);
        story.Play(10.8f, goblin, GoblinDoes.Idle_anim);
        story.Thud(11.1f, "dust-3", "dust-4");
        story.Sound(11.1f, eSoundName.Level18_WoodenGate_Closed);
        story.TurnRound(11.2f, king);
        story.Play(11.2f, king, KingDoes.tremble4_anim);
        story.Play(11.3f, goblin, GoblinDoes.Laugh_anim);
        story.Sound(11.3f, eSoundName.Level1_Goblin_Grunt_1);
        story.Sound(12.1f, eSoundName.Level1_King_Get_Key);
        story.Play(12.3f, king, KingDoes.tremble_wave_anim);
        story.Caption(12.5f, "Only you can save him!");
        story.Play(12.8f, goblin, GoblinDoes.Sleep_anim);
    }
}
