/*
 * Runs a press through two steps: the pick remembers the pin under the pointer, and the release
 * judges the drag and forgets the pin. At most one kind of pin is set per press. Straight pins
 * test the direction of the drag, while track pins move on any release.
 */
namespace PinPullMode;

/// <summary>Picks the pin under a press and decides on the release whether it moves.</summary>
public sealed class TouchManager : SingletonBehaviour<TouchManager>
{
    private const float DegreesOfLeeway = 45;

    public required LayerMask layerMaskBarrier;
    public bool canCheck = true;

    private Vector2 mousePosStart;
    private Vector2 mousePosEnd;
    private StickBarrier? barrier;
    private StickBarrierMoveTrackController? barrierMoveTrack;

    private static Vector2 PointerInWorld => Camera.Main!.ScreenToWorld(Input.Pointer);

    public static bool IsPointerOverUIObject() => UiPointer.IsOverInterface;

    public void CheckTouch()
    {
        // The interface blocks presses alone, so a drag that ends over a button still lets go of
        // its pin.
        if (Input.Pressed && !IsPointerOverUIObject())
            Pick();
        if (Input.Released)
            LetGo();
    }

    public float AngleEndMouseWithBarrie() => barrier?.AngleFromHandle(mousePosEnd - mousePosStart) ?? 0;

    protected override void OnFrame()
    {
        if (canCheck)
            CheckTouch();
    }

    private void Pick()
    {
        mousePosStart = PointerInWorld;
        // A ray with no direction tests the single point under the pointer.
        var picked = Physics.Ray(mousePosStart, Vector2.Zero, 5, layerMaskBarrier)?.Collider.Owner;
        switch (picked?.Tag)
        {
            case TagName.StickBarrie:
                barrier = picked.FindAbove<StickBarrier>();
                barrier?.BarrieTarget();
                break;
            case TagName.StickBarrieMoveTrack:
                barrierMoveTrack = picked.Find<StickBarrierMoveTrackController>();
                break;
            case TagName.StickBarrieMoveTrackPhysic:
                // The pushing copy has no controller, so it is looked up on the parent's first
                // child; reordering those children breaks this.
                barrierMoveTrack = picked.Parent!.Children[0].Find<StickBarrierMoveTrackController>();
                break;
        }
    }

    private void LetGo()
    {
        mousePosEnd = PointerInWorld;
        if (barrier is not null)
        {
            var gesture = AngleEndMouseWithBarrie();
            // Zero is a plain tap, which always qualifies. For a pin that slides out along its
            // handle the path angle is 0, so a drag 30 degrees off pulls it and one 60 degrees off
            // doesn't.
            if (gesture == 0 || MathF.Abs(gesture - barrier.AngleOfPathMove()) <= DegreesOfLeeway)
                barrier.MoveActivated();
            // Needed after a refused drag too, or the wiggle would go on.
            barrier.BarrieNotTarget();
        }
        barrierMoveTrack?.MoveActivated();
        (barrier, barrierMoveTrack) = (null, null);
    }
}
