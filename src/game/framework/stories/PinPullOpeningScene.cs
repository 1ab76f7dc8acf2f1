/*
 * Tells a two-shot story on one Storyboard, on unscaled time, so that a changed time scale does
 * not slow it. Snow fills the first 4.3 seconds and Hall the rest, and the same king skeleton acts
 * in both. Build therefore lays his whole path itself, while the two methods add the other tracks,
 * the captions and the sounds. Roll comes last, because it gathers the cuts and jolts and starts
 * the clip.
 */
using static Marrowvale.Engine.Ease;
using KingDoes = King_SkeletonData;

namespace Marrowvale.Framework;

/// <summary>The story before the pin-pull levels: the king shelters from the snow in a tower, whose ghost has plans for him.</summary>
[Scene(SceneLoadManager.nameScenePullPin)]
public sealed class PinPullOpeningScene : GameScene
{
    private const float HallAt = 4.3f;
    private const float SpellAt = 6.3f;

    protected override string StageFile => "pin-pull-opening";

    protected override void Build(Stage stage)
    {
        var story = new Storyboard(stage, Clock.Unscaled);
        var king = story.Actor("king", KingRig.Rig, KingDoes.walk_anim);
        king.Order = 2;
        stage.Add(new CutScenePullPin { king = king });

        Snow(stage, story, king);
        story.Cut(HallAt, "snow", "hall");
        Hall(stage, story, king);
        // The same position at 4.1 and 4.3 holds him at the door until the cut; without the second
        // key he would already be sliding towards his place in the hall. The jump there takes 0.01
        // seconds, while the blackout is still almost opaque.
        story.Clip.Move(
            king.Owner, (0, -6.2f, -6.4f), (1.4f, -2.6f, -6.4f, Linear), (2.9f, -2.6f, -6.4f), (HallAt - 0.2f, 2, -5.2f, Linear),
            (HallAt, 2, -5.2f), (HallAt + 0.01f, -3, -6.9f), (5, -1.5f, -6.9f, Linear));
        story.Roll(CutScenePullPin.Seconds);
    }

    private static void Snow(Stage stage, Storyboard story, Skeleton king)
    {
        stage["snowfall"].AddParticles(ParticlePresets.Snow with { Area = stage.Camera.View.Grown(2).Size }, SortingLayer.Foreground);
        // The king shrinks to 0.85 as he walks off and regains his size in the same 0.01 seconds
        // as his jump in Build, so both sets of keys must move together.
        story.Clip
            .Stretch(stage["door"], (1.8f, 1, 1), (2.5f, 0.16f, 1))
            .Scale(stage["welcome"], (1.8f, 0), (2.5f, 1))
            .Scale(king.Owner, (2.9f, 1), (HallAt - 0.2f, 0.85f), (HallAt, 0.85f), (HallAt + 0.01f, 1))
            .Scale(stage["peeper"], (3, 0), (3.3f, 1, OutBack));
        // Shift keys are offsets, so the bats can share them and still fly from their own places.
        foreach (var bat in stage.Series("bat"))
            story.Clip.Shift(bat, (0, 0, 0), (HallAt, -3, 1, Linear)).At(0, () => bat.Bob(height: 0.15f, period: 0.5f));

        story.Clip.At(0, () => AudioManager.Instance.StopMusic());
        stage["snow"].AddAmbience(eSoundName.Level15_Ambience_ColdWind_Loop);
        story.Caption(0, "Lost in the snow, the king saw a light…");
        story.Play(1.4f, king, KingDoes.cold_anim);
        story.Sound(1.4f, eSoundName.Level15_King_Cold_Chattering);
        story.Sound(1.8f, eSoundName.WoodCreak);
        story.Play(2.3f, king, KingDoes.pointing_anim);
        story.Sound(2.3f, eSoundName.Level15_King_Woah_Voice);
        story.Play(2.9f, king, KingDoes.run_anim);
    }

    private static void Hall(Stage stage, Storyboard story, Skeleton king)
    {
        var ghost = new StoryGhost(stage, story);
        // The wand starts 0.8 seconds early, at 5.5, just after the ghost is fully grown at 5.4.
        // The costume goes on at 6.3, when the cloud has swelled and not yet begun to fade, so
        // both must use SpellAt.
        ghost.CastSpell(SpellAt);
        // The first pin arrives at 5 with the thud; the sweets land at 7.4 with the coin sound and
        // bounce once until 7.6.
        story.Clip
            .Scale(ghost.Place, (5.1f, 0), (5.4f, 1, OutBack))
            .Shift(ghost.Place, (7, 0, 0), (7.6f, 0.4f, -1))
            .MoveX(stage["pin-1"], (4.7f, -10), (5, 0, InQuad))
            .MoveX(stage["pin-2"], (6.8f, 10), (7.1f, 0, InQuad))
            .MoveY(stage["sweets"], (7, 5), (7.4f, 0, InQuad), (7.5f, 0.25f, OutQuad), (7.6f, 0, InQuad))
            .Scale(stage["sweets"], (7, 0), (7.15f, 1))
            .At(SpellAt, () => king.SetSkin([StoryGhost.Costume]));
        stage["torch"].AddTorch(SortingLayer.Default, order: 1);

        story.Caption(HallAt, "…but the tower was haunted!");
        story.Play(HallAt, king, KingDoes.walk_sneaky_anim);
        story.Thud(5, "dust");
        story.Sound(5, eSoundName.Level18_WoodenGate_Closed);
        story.Clip.At(5, () => AudioManager.Instance.PlayMusic(eMusicName.BgGameplay));
        story.Play(5, king, KingDoes.tremble4_anim);
        story.Sound(5.2f, eSoundName.level51_witch_laugh_attack);
        story.Play(SpellAt, king, KingDoes.tremble_anim);
        story.Sound(SpellAt + 0.3f, eSoundName.Level2_King_Gasping);
        story.Caption(6.9f, "Trick or treat! Pull the pins to get him out.");
        story.Sound(6.9f, eSoundName.StickDrag);
        story.Sound(7.4f, eSoundName.CollectCoin);
        story.Play(7.4f, king, KingDoes.help_me_anim);
    }
}
