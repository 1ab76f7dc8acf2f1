/*
 * Makes a jaw block both sides of a contact: the piece that touches it and the pin's own piece
 * each list the jaw, and whichever is being turned springs back. An exit takes the jaw off both
 * lists again.
 */
namespace Marrowvale.Modes;

/// <summary>One jaw of a pin. A piece slides along between the jaws, but cannot be forced through one.</summary>
public sealed class BlockCottarController : Component
{
    public required CapsuleCollider myCollider;
    public LayerMask controlObjectLayer;
    public CottarController? cottarController;
    public ControlObjectBase? parrentControlObject;

    /// <summary>
    /// Called by CottarController on its first frame, but only if the pin has a piece; for a wall
    /// pin the field stays null and only the touched piece reacts.
    /// </summary>
    public void SetParrentControlObject(ControlObjectBase control) => parrentControlObject = control;

    protected override void OnFirstFrame() => cottarController = Owner.FindAbove<CottarController>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (PieceOf(other) is not { } piece)
            return;
        piece.RunInto(Owner);
        parrentControlObject?.RunInto(Owner);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (PieceOf(other) is not { } piece)
            return;
        piece.RemoveBlockObjectFromList(Owner);
        parrentControlObject?.RemoveBlockObjectFromList(Owner);
    }

    private static ControlObjectBase? PieceOf(Collider other) =>
        other.Tag == TagName.ControlObject ? other.Owner.Find<ControlObjectBase>() : null;
}
