/// <summary>The animation names of the second zombie.</summary>
public static class zombie2_SkeletonData
{
    /// <summary>
    /// These begin with capitals where the first zombie's are lower case, so attack from there does
    /// not match Attack here.
    /// </summary>
    public const string Attack_anim = "Attack";
    public const string Die_anim = "Die";
    public const string Die_to_Idle_anim = "Die_to_Idle";
    public const string Eat_anim = "Eat";
    public const string Eat_to_Run_anim = "Eat_to_Run";
    /// <summary>
    /// Ends in a small idle, while Die_to_Idle has a capital.
    /// </summary>
    public const string Eat_to_idle_anim = "Eat_to_idle";
    public const string Idle_anim = "Idle";
    public const string Idle2_anim = "Idle2";
    public const string Pickup_meat_anim = "Pickup_meat";
    public const string Run_anim = "Run";
    public const string Walk_anim = "Walk";
    public const string Walk2_anim = "Walk2";
}
