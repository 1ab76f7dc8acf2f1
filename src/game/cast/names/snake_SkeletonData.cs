/// <summary>The animation names of the snake.</summary>
public static class snake_SkeletonData
{
    public const string attack_anim = "attack";
    public const string idle_anim = "idle";
    public const string run_anim = "run";
    public const string run_to_idle_anim = "run_to_idle";
}
