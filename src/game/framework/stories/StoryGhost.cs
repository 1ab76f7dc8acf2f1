using static Marrowvale.Engine.Ease;

namespace Marrowvale.Framework;

/// <summary>The prankster who haunts both pin-pull stories: it puts the king into a pumpkin costume, and takes that off again.</summary>
internal sealed class StoryGhost
{
    public const string Costume = KingState.Skin + "5";

    private readonly Stage stage;
    private readonly Storyboard story;
    private readonly SceneObject wand;

    public StoryGhost(Stage stage, Storyboard story)
    {
        (this.stage, this.story, Place) = (stage, story, stage["ghost"]);
        var figure = Place.AddChild("figure");
        figure.Add(new Sprite("story/ghost#body") { Order = 4 });
        wand = figure.AddChild("wand", new Vector2(-0.7f, -0.2f));
        wand.Add(new Sprite("story/ghost#wand-arm") { Order = 4 });
        figure.Bob(height: 0.16f, period: 1.5f);
        figure.Sway(degrees: 6, period: 2.1f);
    }

    public SceneObject Place { get; }

    /// <summary>Winds up and flicks the wand, so that the king vanishes in a cloud at <paramref name="time"/>. Once in a story.</summary>
    public void CastSpell(float time)
    {
        var cloud = stage["spell"].Add(new Sprite("story/ghost#spell") { Order = 6 });
        story.Clip
            .Turn(wand, (time - 0.8f, 0), (time - 0.35f, -50), (time - 0.2f, 60, InQuad), (time + 0.6f, 0))
            .Scale(cloud.Owner, (time - 0.2f, 0), (time, 1, OutQuad), (time + 0.5f, 1.25f, OutQuad))
            .Turn(cloud.Owner, (time - 0.2f, -30), (time + 0.5f, 20, OutQuad))
            .Fade(cloud, (time + 0.15f, 1), (time + 0.5f, 0))
            .At(time, () => (ParticlePresets.Sparkles with { Burst = 30, Area = new(3, 4) }).BurstAt(cloud.Owner.Position));
        story.Sound(time - 0.25f, eSoundName.level51_witch_transform);
    }
}
