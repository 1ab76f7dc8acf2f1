namespace Marrowvale.UI;

/// <summary>One piece of an outfit that is collected in parts. The game's outfits come whole, so nothing drives it.</summary>
public sealed class SkinPiece : Component
{
    public int idSkin;
    public SkinType skinType;
    public SceneObject? pieceCheck, dimLog;
    public Image? iconPiece;

    public void InitPiece(int id) { }

    public void Bling() { }

    public void StopBling()
    {
        Owner.KillTweens();
        Owner.LocalScale = Vector2.One;
    }
}
