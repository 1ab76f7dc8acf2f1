/// <summary>The animation names of the chests.</summary>
public static class chest_SkeletonData
{
    /// <summary>
    /// Common, legendary and rare each have an idle, a closed idle and an open, so those three
    /// names can be formed from the kind. The kick is for common alone and the fix for legendary
    /// alone.
    /// </summary>
    public const string idle_common_anim = "idle_common";
    public const string idle_common_close_anim = "idle_common_close";
    public const string idle_legendary_anim = "idle_legendary";
    public const string idle_legendary_close_anim = "idle_legendary_close";
    public const string idle_rare_anim = "idle_rare";
    public const string idle_rare_close_anim = "idle_rare_close";
    public const string open_common_anim = "open_common";
    public const string open_common_kick_anim = "open_common_kick";
    public const string open_legendary_anim = "open_legendary";
    public const string open_legendary_fix_anim = "open_legendary_fix";
    public const string open_rare_anim = "open_rare";
}
