/*
 * Puts the king's object of a level's stage under the player's control, inside a fence made from
 * the camera's view. Build adds the body, collider and movement first, then the character with its
 * stats, and last the control panel, which needs that character.
 */
namespace Marrowvale.Playtest;

/// <summary>The squire and his on-screen controls, which no level uses yet, on a borrowed stage.</summary>
[Scene(Name)]
public sealed class SquireYardScene : GameScene
{
    public const string Name = "SquireYard";

    protected override string StageFile => "level38";

    protected override void Build(Stage stage)
    {
        var (view, squire) = (stage.Camera.View, stage["king"]);
        // Down the left edge, along the squire's own height and up the right edge; left open, the
        // outline has no lid.
        Vector2[] fence = [new(view.Left, view.Top), new(view.Left, squire.Y), new(view.Right, squire.Y), new(view.Right, view.Top)];
        stage.Root.AddChild("fence").Add(new OutlineCollider { Points = fence, Closed = false });

        stage.AddActor("king", SquireRig.Rig).WithController();
        squire.Add(new Body { Frozen = Freeze.Rotation, Material = PhysicsMaterial.Slippery });
        // Half the height is 1.5, so an offset of 1.55 puts the capsule's foot 0.05 above the
        // squire's origin.
        squire.Add(new CapsuleCollider { Size = new(1, 3), Offset = new(0, 1.55f) });
        squire.Add(new CharacterMovementBase());
        var stats = new CharacterStats(maxHealth: 3, moveSpeed: 3, jumpForce: 7, inviolableTime: 0.5f);
        var character = squire.Add(new CharacterBase { characterStats = stats });
        character.AutoReferences();

        var controls = stage.AddControlPanel(character);
        controls.controlType = ControlCharacter.ControlType.ArrowButton;
        controls.buttonControlType = ControlCharacter.ButtonControlType.TwoWaysHorizontal;
    }
}
