using Sorvex.ShadowCasterPos2D.Scripts;

namespace Marrowvale.Gameplay;

/// <summary>Puts characters on a stage. A named group's origin is where the feet go, and its scale sizes and mirrors the figure.</summary>
public static class StageCast
{
    /// <param name="startsWith">An animation to loop until a script plays another.</param>
    public static Skeleton AddActor(this Stage stage, string place, Rig rig, string? startsWith = null) =>
        stage[place].Add(new Skeleton { Rig = rig, StartsWith = startsWith });

    /// <summary>The king, in the outfit that the player has chosen.</summary>
    public static Skeleton AddKing(this Stage stage, string place = "king", string? startsWith = King_SkeletonData.idle_anim)
    {
        var king = stage.AddActor(place, KingRig.Rig, startsWith);
        king.SetSkin([GameData.Instance.SkinName]);
        return king;
    }

    /// <summary>A soft shadow that stays at a figure's feet, behind it.</summary>
    public static Sprite AddShadow(this Skeleton figure) =>
        figure.Owner.AddChild("shadow").Add(new Sprite("props/shadow") { Layer = figure.Layer, Order = figure.Order - 1 });

    /// <summary>A shadow that stays on the ground through the given points when the figure leaves it. Cast it each frame.</summary>
    public static ShadowCasterPosition2D AddCastShadow(this Skeleton figure, params IReadOnlyList<SceneObject> ground) =>
        figure.Owner.Add(new ShadowCasterPosition2D
        {
            CastersArray = [new(figure.Owner, figure.AddShadow())],
            LineArray = [.. ground.Zip(ground.Skip(1), (from, to) => new ShadowCasterPosition2D.Line(from, to))],
        });

    /// <summary>Gives a figure its own controller, which ignores a request for the animation that it last started.</summary>
    public static SpineAnimationController WithController(this Skeleton figure) =>
        figure.Owner.Add(new SpineAnimationController { spineSkeleton = figure });
}
