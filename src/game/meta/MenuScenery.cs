/*
 * Draws a stage file under a page and sets its parts moving by name. AddScenery scales the drawing
 * to page units, then Enliven walks the tree and gives each part whose name has a known first word
 * its motion, particles or figure. The whole is kept hidden until that is done.
 */
namespace Marrowvale.Meta;

/// <summary>Puts a stage drawing behind a page, and brings to life the objects whose names say how they move.</summary>
public static class MenuScenery
{
    private const float CloudMargin = 3;

    /// <summary>
    /// In the drawing's units, not pixels, since the scenery is scaled up by the same factor.
    /// </summary>
    private static Vector2 PageSize => Screen.Size / Picture.DefaultPixelsPerUnit;

    /// <summary>The drawing's (0, 0) is the page's top left corner.</summary>
    public static SceneObject AddScenery(this UiRect page, string stageFile)
    {
        var scenery = page.Child("Scenery", At.TopLeft(0, 0)).Hidden().Owner;
        scenery.LocalScale = new Vector2(Picture.DefaultPixelsPerUnit);
        Stage.Draw(stageFile, scenery);
        Enliven(scenery);
        scenery.FindAllBelow<Particles>(includeInactive: true).ForEach(emitter => emitter.InWorldUnits = true);
        scenery.SetActive(true);
        return scenery;
    }

    /// <summary>Stands a rig on a marker of the scenery.</summary>
    public static Skeleton AddFigure(this SceneObject marker, Rig rig, float scale, string animation)
    {
        var holder = marker.AddChild(rig.Name);
        holder.LocalScale = new Vector2(scale);
        return holder.Add(new Skeleton { Rig = rig, StartsWith = animation });
    }

    private static void Enliven(SceneObject parent)
    {
        // The walk needs a copy of the list, because Drift adds its two end markers to this same
        // parent.
        foreach (var part in parent.Children.ToList())
        {
            // Children go first, so the flames, figures and markers added below are not themselves
            // searched for names.
            Enliven(part);
            // A random period for each part keeps neighbours of the same kind from moving in step.
            var period = Rng.Cosmetic.Range(2.8f, 4.2f);
            // Only the text before the first dash counts: "cloud-2" drifts as "cloud" does, and an
            // unlisted name stays still.
            switch (part.Name.Split('-')[0])
            {
                case "sway": part.Sway(period: period); break;
                case "bob": part.Bob(period: period); break;
                case "turn": part.Animate(new Clip().Turn(part, (0, 0), (3 * period, -360, Ease.Linear)).Looping(), Clock.Scaled); break;
                case "pulse": Pulse(part, period); break;
                case "flame": part.AddFlame(); break;
                case "torch": part.AddTorch(); break;
                case "campfire": part.AddCampfire(1.6f); break;
                case "cloud": Drift(part); break;
                case "goblin": part.AddFigure(GoblinRig.Rig, 1, Goblin_SkeletonData.Sleep_anim).FigureScale = new Vector2(-1, 1); break;
                case "snow": Fill(part, ParticlePresets.Snow); break;
                case "leaves": Fill(part, ParticlePresets.Leaves); break;
                case "embers": Fill(part, ParticlePresets.Embers); break;
                case "bubbles": Fill(part, ParticlePresets.Bubbles); break;
                case "motes": Fill(part, ParticlePresets.Motes); break;
            }
        }
    }

    private static void Fill(SceneObject middle, ParticleStyle weather) =>
        middle.AddParticles(weather with { Area = PageSize, Carried = true });

    /// <summary>
    /// Fades from 1 to 0.45 at half the period and back to 1, so the loop closes without a jump.
    /// The part needs a Sprite.
    /// </summary>
    private static void Pulse(SceneObject light, float period)
    {
        var fade = new Clip().Fade(light.Get<Sprite>(), (0, 1), (period / 2, 0.45f, Ease.InOutSine), (period, 1, Ease.InOutSine));
        light.Animate(fade.Looping(), Clock.Scaled);
    }

    /// <summary>
    /// The ends lie 3 units outside the page and one unit apart in height, so the path slants. They
    /// are set in the parent's space, which must therefore start at the page's left edge.
    /// </summary>
    private static void Drift(SceneObject cloud) => cloud.Add(new CloudAnim
    {
        transPointLeft = cloud.Parent!.AddChild("left", new Vector2(-CloudMargin, cloud.LocalY + 0.5f)),
        transPointRight = cloud.Parent.AddChild("right", new Vector2(PageSize.X + CloudMargin, cloud.LocalY - 0.5f)),
        timeMove = 35,
        isMidCloud = true,
    });
}
