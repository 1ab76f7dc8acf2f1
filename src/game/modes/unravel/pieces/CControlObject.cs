/*
 * Seats a ring's attachments at fixed distances from its pivot and gives them its colour. Both
 * public methods go through Arrange, which gathers the pins and bars afresh, and differ in whether
 * the bearing comes from a child's position or from its angle.
 */
namespace Marrowvale.Modes;

/// <summary>A ring, whose pins and bars sit round its rim and face its pivot.</summary>
public sealed class CControlObject : ControlObjectBase
{
    public const float PinRadius = 1.19f;
    public const float BarRadius = 0.9f;

    public override void SetChildPos() => Arrange((child, radius) =>
    {
        var bearing = (child.Position - Owner.Position).ToAngle();
        // The bearing is a world angle but the seat is local to the turned group: bearing 90 in a
        // group at 30 gives 60.
        child.LocalPosition = PositionChildFollowRadius(radius, bearing - parrentTrans.Angle);
        child.Angle = bearing + 180;
    });

    public override void SetChildPosWithAngleOfChild() =>
        Arrange((child, radius) => child.LocalPosition = PositionChildFollowRadius(radius, child.Angle - parrentTrans.Angle + 180));

    private void Arrange(Action<SceneObject, float> seat)
    {
        FindAttachments();
        foreach (var pin in listCottarController)
        {
            seat(pin.Owner, PinRadius);
            pin.SetColor(color);
        }

        foreach (var bar in listBarHorizontal)
        {
            seat(bar.Owner, BarRadius);
            bar.SetColor(color);
        }
    }
}
