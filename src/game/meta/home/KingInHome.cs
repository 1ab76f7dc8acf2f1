namespace _Marrowvale.Scripts;

/// <summary>The king of a home background. He idles in whichever outfit is selected.</summary>
public sealed class KingInHome : Component
{
    public required Skeleton skeKing;

    public static void Dress(Skeleton king) =>
        MixSkinManager.Instance.SetSkinSkeleton(king, KingState.Skin + GameData.Instance.SkinSelectedID);

    protected override void OnFirstFrame()
    {
        this.RegisterListener(EventID.ChangeSkin, (_, _) => Dress(skeKing));
        Dress(skeKing);
        var idle = Rng.Cosmetic.Pick(King_SkeletonData.idle2_anim, King_SkeletonData.idle4_anim);
        MixSkinManager.Instance.SetAnimation(skeKing, idle, loop: true);
    }
}
