/// <summary>The animation names of the pointing hand.</summary>
public static class hand_touch_SkeletonData
{
    /// <summary>
    /// The values carry the hand_ prefix as well, so a plain idle finds nothing here. The first
    /// swipe has no number; the second is hand_swipe2.
    /// </summary>
    public const string hand_idle_anim = "hand_idle";
    public const string hand_loop_anim = "hand_loop";
    public const string hand_move_anim = "hand_move";
    public const string hand_off_anim = "hand_off";
    public const string hand_on_anim = "hand_on";
    public const string hand_swipe_anim = "hand_swipe";
    public const string hand_swipe2_anim = "hand_swipe2";
    public const string hand_touch_anim = "hand_touch";
}
