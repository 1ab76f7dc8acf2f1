/// <summary>The animation names of the stick.</summary>
public static class Stick_SkeletonData
{
    public const string action_anim = "action";
    public const string idle_anim = "idle";
}
