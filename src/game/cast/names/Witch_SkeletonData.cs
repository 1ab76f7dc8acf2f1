/// <summary>The animation names of the witch and the queen.</summary>
public static class Witch_SkeletonData
{
    public const string attack_anim = "attack";
    public const string idle_anim = "idle";
    public const string Queenidle_anim = "Queen/idle";
    public const string laugh_anim = "laugh";
    public const string Queensit_queen_anim = "Queen/sit_queen";
}
