/// <summary>The animation names of the great snake seen from the side.</summary>
public static class bigsnake_side_SkeletonData
{
    public const string Attack_anim = "Attack";
    public const string Idle_anim = "Idle";
    public const string Run_anim = "Run";
}
