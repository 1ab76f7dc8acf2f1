/*
 * Plays a three-shot story on one Storyboard: the beach until 4 seconds, the surf until 7, then
 * the camp until EndAt. Build makes the camp's king and hands him to CutSceneEndPinPull, then
 * Beach, Surf and Camp lay their keys on the shared clip, with a Cut between neighbours. Times
 * count from the start of the story, not of the shot. Roll comes last because it turns the
 * collected cuts and jolts into tracks and starts the clip.
 */
using static Marrowvale.Engine.Ease;
using KingDoes = King_SkeletonData;

namespace Marrowvale.Framework;

/// <summary>The story after the pin-pull levels: the king surfs home, is freed of his costume, and makes camp.</summary>
[Scene(SceneLoadManager.nameSceneEndPullPin)]
public sealed class PinPullClosingScene : GameScene
{
    private const float SurfAt = 4;
    private const float CampAt = 7;
    /// <summary>
    /// The spell takes its time from CutSceneEndPinPull, while the camp's other beats are plain
    /// numbers. The ghost is at full size and in its place from 7.5 to 9.4 seconds, so a changed
    /// SecondsInCostume means moving those keys too.
    /// </summary>
    private const float SpellAt = CutSceneEndPinPull.SecondsInCostume;
    private const float EndAt = SpellAt + CutSceneEndPinPull.SecondsInOwnOutfit;

    protected override string StageFile => "pin-pull-closing";

    protected override void Build(Stage stage)
    {
        var story = new Storyboard(stage, Clock.Scaled);
        var king = story.Actor("king", KingRig.Rig, KingDoes.walk_anim);
        king.SetSkin([StoryGhost.Costume]);
        king.Order = 2;
        stage.Add(new CutSceneEndPinPull { king = king });

        Beach(stage, story);
        // The picture darkens from 3.75, is black at 4, when the beach gives way to the surf, and
        // is clear again at 4.25.
        story.Cut(SurfAt, "beach", "surf");
        Surf(stage, story);
        story.Cut(CampAt, "surf", "camp");
        Camp(stage, story, king);
        story.Roll(EndAt);
    }

    private static void Beach(Stage stage, Storyboard story)
    {
        var king = Costumed(story, "freed-king", KingDoes.run_anim);
        // An ease shapes the way to its own key from the one before. The pin is gone at 0.8 and
        // the king pops up at 0.85, while the door is still narrowing, then grows to full size by
        // 1.6. His equal positions at 1.6 and 3.1 hold him still for the cheer.
        story.Clip
            .MoveX(stage["last-pin"], (0.3f, 0), (0.8f, -7, InQuad))
            .Stretch(stage["door"], (0.7f, 1, 1), (0.9f, 0.15f, 1))
            .Scale(king.Owner, (0.8f, 0), (0.85f, 0.75f), (1.6f, 1, Linear))
            .Move(king.Owner, (0.85f, -2.2f, -4.7f), (1.6f, 0, -6.4f, Linear), (3.1f, 0, -6.4f), (SurfAt, 3.4f, -6, Linear))
            .At(1.6f, () => (ParticlePresets.Sparkles with { Burst = 24, Area = new(3, 3) }).BurstAt(new Vector2(0, -3)));
        stage["fronds"].Sway();

        story.Clip.At(0, () => AudioManager.Instance.PlayMusic(eMusicName.BgHome));
        story.Caption(0, "The last pin fell. Free at last!");
        story.Sound(0.3f, eSoundName.StickDrag);
        story.Sound(0.7f, eSoundName.Level1_King_Open_PrisonDoor);
        story.Play(1.6f, king, KingDoes.win2_anim);
        story.Sound(1.6f, eSoundName.Level5_King_Happy_Voice);
        story.Play(3.1f, king, KingDoes.run_anim);
    }

    private static void Surf(Stage stage, Storyboard story)
    {
        // The returned figure is not kept, because the surfer holds his first animation for the
        // whole shot.
        Costumed(story, "surfer", KingDoes.tremble_wave_anim);
        story.Clip
            .Shift(stage["breaker"], (SurfAt, -0.9f, 0), (CampAt, 0.5f, 0, Linear))
            .Shift(stage["ride"], (SurfAt, -0.6f, 0.3f), (5, 0.3f, -0.2f), (6, 0.1f, 0.3f), (CampAt, 1.4f, -0.3f))
            .Turn(stage["ride"], (SurfAt, -12), (5, 3), (6, -14), (CampAt, 0))
            .Shift(stage["chop"], (SurfAt, 0, 0), (CampAt, -10, 0, Linear))
            .Shift(stage["mainland"], (SurfAt, 1.2f, 0), (CampAt, 0, 0, Linear));
        var spray = ParticlePresets.Splash with { Rate = 40, Duration = CampAt - SurfAt, Direction = (100, 160) };
        stage["spray"].AddParticles(spray, order: 3);

        stage["surf"].AddAmbience(eSoundName.Level5_Sea_Ambience_LOOP);
        story.Caption(SurfAt, "A wave carried him back to the mainland…");
        story.Sound(SurfAt + 0.4f, eSoundName.Level15_King_Woah_Voice);
    }

    private static void Camp(Stage stage, Storyboard story, Skeleton king)
    {
        var ghost = new StoryGhost(stage, story);
        ghost.CastSpell(SpellAt);
        var zombie = story.Actor("zombie", Zombie2Rig.Rig, zombie2_SkeletonData.Idle_anim, facesLeft: true);
        // The king needs no Play at 7, since he still has the walk he was created with; the
        // trembling takes over at 7.8, when he stops. Scaling the zombie's object leaves it facing
        // left, because the mirroring sits in FigureScale.
        story.Clip
            .MoveX(king.Owner, (CampAt, -3.2f), (7.8f, -1.5f, Linear))
            .Scale(ghost.Place, (7.2f, 0), (7.5f, 1, OutBack), (9.6f, 1), (10.6f, 0, InQuad))
            .Shift(ghost.Place, (9.4f, 0, 0), (10.6f, -1.6f, 4, InQuad))
            .Scale(stage["fire"], (10.3f, 0), (10.7f, 1, OutBack))
            .Scale(zombie.Owner, (11.7f, 0), (12.1f, 0.8f, OutBack))
            .Shift(zombie.Owner, (11.7f, 0, 0), (12.3f, 0, 0.9f, OutBack))
            .Turn(stage["grave"], (11.2f, 0), (11.3f, 4), (11.4f, -4), (11.5f, 3), (11.7f, 0), (11.9f, -9));
        stage["fire"].AddCampfire(order: 3);

        story.Caption(CampAt, "…where the ghost lifted its spell.");
        story.Play(7.8f, king, KingDoes.tremble4_anim);
        story.Play(SpellAt + 0.1f, king, KingDoes.win2_anim);
        story.Sound(SpellAt + 0.4f, eSoundName.Level6_King_Happy_Voice);
        story.Caption(10.3f, "Time for a quiet night by the fire.");
        story.Sound(10.3f, eSoundName.Level15_CampFire_Burn_Start);
        story.Play(10.3f, king, KingDoes.idle2_anim);
        story.Clip.At(11.7f, () => AudioManager.Instance.StopMusic());
        story.Thud(11.7f, "dust");
        story.Sound(11.8f, eSoundName.Level16_Zombie_Grunt_2);
        story.Caption(12.2f, "But what was that noise?");
        story.Play(12.3f, king, KingDoes.tremble_anim);
        story.Sound(12.3f, eSoundName.Level2_King_Gasping);
    }

    /// <summary>
    /// Beach and Surf have figures of their own, apart from the king made in Build, so the costume
    /// must be put on them too.
    /// </summary>
    private static Skeleton Costumed(Storyboard story, string marker, string animation)
    {
        var king = story.Actor(marker, KingRig.Rig, animation);
        king.SetSkin([StoryGhost.Costume]);
        return king;
    }
}
