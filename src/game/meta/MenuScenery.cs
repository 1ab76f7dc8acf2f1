namespace Marrowvale.Meta;

/// <summary>Puts a stage drawing behind a page, and brings to life the objects whose names say how they move.</summary>
/// <remarks>The names begin with <c>sway</c>, <c>bob</c>, <c>turn</c>, <c>pulse</c>, <c>flame</c>, <c>torch</c> or <c>cloud</c>.</remarks>
public static class MenuScenery
{
    private const float KingRigHeight = 450;
    private const float CloudMargin = 3;

    /// <summary>The drawing's (0, 0) is the page's top left corner.</summary>
    public static SceneObject AddScenery(this UiRect page, string stageFile)
    {
        var scenery = page.Child("Scenery", At.TopLeft(0, 0)).Owner;
        scenery.LocalScale = new Vector2(Picture.DefaultPixelsPerUnit);
        Stage.Draw(stageFile, scenery);
        Enliven(scenery);
        return scenery;
    }

    /// <summary>Stands the king on a marker of the scenery, about <paramref name="height"/> canvas units tall.</summary>
    public static Skeleton AddKing(this SceneObject marker, float height)
    {
        var holder = marker.AddChild("king");
        holder.LocalScale = new Vector2(height / KingRigHeight);
        return holder.Add(new Skeleton { Rig = KingRig.Rig, StartsWith = King_SkeletonData.idle_anim });
    }

    private static void Enliven(SceneObject parent)
    {
        foreach (var part in parent.Children.ToList())
        {
            Enliven(part);
            var period = Rng.Cosmetic.Range(2.8f, 4.2f);
            switch (part.Name.Split('-')[0])
            {
                case "sway": part.Sway(period: period); break;
                case "bob": part.Bob(period: period); break;
                case "turn": part.Animate(new Clip().Turn(part, (0, 0), (3 * period, -360, Ease.Linear)).Looping(), Clock.Scaled); break;
                case "pulse": Pulse(part, period); break;
                case "flame": part.AddFlame(); break;
                case "torch": part.AddTorch(); break;
                case "cloud": Drift(part); break;
            }
        }
    }

    private static void Pulse(SceneObject light, float period)
    {
        var fade = new Clip().Fade(light.Get<Sprite>(), (0, 1), (period / 2, 0.45f, Ease.InOutSine), (period, 1, Ease.InOutSine));
        light.Animate(fade.Looping(), Clock.Scaled);
    }

    private static void Drift(SceneObject cloud) => cloud.Add(new CloudAnim
    {
        transPointLeft = cloud.Parent!.AddChild("left", new Vector2(-CloudMargin, cloud.LocalY + 0.5f)),
        transPointRight = cloud.Parent.AddChild("right", new Vector2(Screen.Width / Picture.DefaultPixelsPerUnit + CloudMargin, cloud.LocalY - 0.5f)),
        timeMove = 35,
        isMidCloud = true,
    });
}
