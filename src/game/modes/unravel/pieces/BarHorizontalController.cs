/*
 * Lets a bar act for the piece it sticks out of. What its capsule touches is passed to that piece,
 * which lists the blocker and springs back if it is being turned, and ControlManager follows
 * parrentControlObject to pick the piece up by its bar. That link is made on the first frame, and
 * contacts before then are ignored.
 */
namespace Marrowvale.Modes;

/// <summary>A bar that sticks out of a piece: a handle to turn it by, which also knocks against the neighbours.</summary>
public sealed class BarHorizontalController : Component
{
    public ColorName color;
    public required List<Sprite> listPartSpriterender;

    /// <summary>The strip of light along it.</summary>
    public required Sprite lightSpriteRender;

    public required CapsuleCollider myCollider;
    public ControlObjectBase? parrentControlObject;

    public void SetColor(ColorName color)
    {
        this.color = color;
        SetupDisplay();
    }

    public void SetupDisplay() =>
        PartSprites.Dress(listPartSpriterender, GameConfig.Instance.barHorizontalControlObjectSpriteResource.GetSpriteObjectInfo(color));

    public void EnableCollider(bool value) => myCollider.Enabled = value;

    public void UpdateSize()
    {
        UpdateCollider();
        UpdateSizeLightSpriteRender();
    }

    /// <summary>
    /// Taken from the sprite's present size, so it has to run again when that changes; a sprite of
    /// 2 by 0.5 gives a collider of 1.92 by 0.4.
    /// </summary>
    public void UpdateCollider() => myCollider.Size = listPartSpriterender[0].Size - new Vector2(0.08f, 0.1f);

    public void UpdateSizeLightSpriteRender() =>
        lightSpriteRender.Size = lightSpriteRender.Size with { X = listPartSpriterender[0].Size.X - 0.04f };

    protected override void OnFirstFrame() => parrentControlObject = ControlObjectBase.Beside(Owner);

    protected override void OnTriggerEnter(Collider other)
    {
        if (parrentControlObject is { CanDetectObject: true } piece && piece.IsStranger(other))
            piece.RunInto(other.Owner);
    }

    protected override void OnTriggerExit(Collider other)
    {
        // Unlike an enter, an exit is passed on even while a blocked turn is being undone, for
        // that is when the bar swings clear.
        if (parrentControlObject is { } piece && piece.IsStranger(other))
            piece.RemoveBlockObjectFromList(other.Owner);
    }
}
