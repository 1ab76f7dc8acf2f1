/*
 * Ties two pieces together while the pin lies over one of them. An enter lists the touched piece
 * with the pin's own piece and the pin with the touched piece, and an exit undoes both; either
 * piece is refused release while its entry lasts. A wall pin has no piece of its own, so it holds
 * only what it touches.
 */
namespace Marrowvale.Modes;

/// <summary>A pin. While it lies over a piece, neither that piece nor the pin's own can leave.</summary>
public sealed class CottarController : Component
{
    public enum TypeCottar { StickObject, StickWall }

    public TypeCottar typeCottar;
    public ColorName color;
    public required List<Sprite> listPartSpriterender;

    /// <summary>The pin's own piece; none for a pin on the wall.</summary>
    public ControlObjectBase? parrentControlObject;

    public required List<BlockCottarController> listBlockCottarController;
    public required List<Collider> listCollider;

    public void SetColor(ColorName color)
    {
        this.color = color;
        SetupDisplay();
    }

    public void SetupDisplay()
    {
        var config = GameConfig.Instance;
        var set = typeCottar == TypeCottar.StickWall ? config.cottarStickWallSpriteResource : config.cottarObjectSpriteResource;
        PartSprites.Dress(listPartSpriterender, set.GetSpriteObjectInfo(color));
    }

    public void EnableCollider(bool value) => listCollider.ForEach(collider => collider.Enabled = value);

    protected override void OnFirstFrame()
    {
        // Beside looks at the group's first child, so the piece has to stay first; otherwise the
        // pin would act as if fixed to the wall.
        parrentControlObject = ControlObjectBase.Beside(Owner);
        if (parrentControlObject is { } piece)
            listBlockCottarController.ForEach(blocker => blocker.SetParrentControlObject(piece));
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != TagName.ControlObject)
            return;
        // Asks canControl, not CanDetectObject, so that contacts are still counted while a blocked
        // turn is being undone.
        if (parrentControlObject is { canControl: true })
            parrentControlObject.AddControlObjectToList(other.Owner);
        other.Owner.Find<ControlObjectBase>()?.AddCenterCottarToList(Owner);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag != TagName.ControlObject)
            return;
        // After the release this is false, so a late exit cannot return the departed piece to the
        // hint list.
        if (parrentControlObject is { canControl: true })
            parrentControlObject.RemoveControlObjectFromList(other.Owner);
        // Outside the check above, since the pin of a departed piece must still come off this
        // list, or the piece it lay over could not leave.
        other.Owner.Find<ControlObjectBase>()?.RemoveCenterCottarFromList(Owner);
    }
}
