namespace Marrowvale.UI;

// Rigs on a screen.
public static partial class Kit
{
    private const float KingHeight = 450;

    /// <summary>The king standing on the given point, about <paramref name="height"/> tall.</summary>
    public static Skeleton King(this UiRect parent, At feet, float height, string animation = King_SkeletonData.idle_anim) =>
        parent.Figure(KingRig.Rig, feet, height / KingHeight, animation);

    /// <summary>Any rig, at <paramref name="scale"/> times the size that it is drawn at.</summary>
    public static Skeleton Figure(this UiRect parent, Rig rig, At at, float scale, string animation)
    {
        var holder = parent.Child(rig.Name, at).Owner;
        holder.LocalScale = new Vector2(Picture.DefaultPixelsPerUnit * scale);
        return holder.Add(new Skeleton { Rig = rig, StartsWith = animation });
    }
}
