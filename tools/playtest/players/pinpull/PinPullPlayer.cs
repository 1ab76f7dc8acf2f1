using PinPullMode;

namespace Marrowvale.Playtest;

/// <summary>What the players of the pin-pull levels share: finding a pin on the screen and pulling it.</summary>
public abstract class PinPullPlayer : Player
{
    private const float SwipePixels = 110;

    public override int Rank => 1;

    /// <summary>The pins that can be moved just now.</summary>
    public static List<SceneObject> FreePins =>
    [
        .. World.FindAll<StickBarrier>().Where(pin => !pin.isMove).Select(pin => pin.Owner),
        .. World.FindAll<StickBarrierMoveTrackController>().Where(pin => pin.isCanActivated).Select(pin => pin.Owner),
    ];

    /// <summary>Pins are numbered from 1 in the order in which their level declares them.</summary>
    public static SceneObject? FreePin(int number) => FreePins.Find(pin => pin.Name == $"pin-{number}");

    /// <summary>Takes a straight pin by its handle, and a track pin by its knob, and swipes the way the handle points.</summary>
    public static Finger Pull(Finger finger, SceneObject pin)
    {
        var grip = Camera.Main!.WorldToScreen((pin.FindChild("handle") ?? pin).Position);
        return finger.Drag(grip, grip - pin.Up * SwipePixels);
    }

    public override bool Suits(int scene) => PinPullSolutions.Orders.ContainsKey(scene);
}
