/// <summary>The animation names of the boar.</summary>
public static class wildboar_SkeletonData
{
    public const string Attack_anim = "Attack";
    public const string Idle_anim = "Idle";
    public const string Idle_2_anim = "Idle_2";
    public const string Run_anim = "Run";
    public const string Run_to_Idle_anim = "Run_to_Idle";
    public const string Sleep_anim = "Sleep";
    /// <summary>
    /// The value has a space before _Run that the constant's name cannot show, so use the constant
    /// rather than typing the string.
    /// </summary>
    public const string Sleep_to_Run_anim = "Sleep_to _Run";
    public const string Walk_anim = "Walk";
}
