namespace Marrowvale.Playtest;

/// <summary>What the players of the unravel levels share: finding a ring on the screen and dragging it round.</summary>
public abstract class UnravelPlayer : Player
{
    private const float StrokeDegrees = 15;

    public override int Rank => 1;

    /// <summary>The rings still on the board.</summary>
    public static List<ControlObjectBase> Rings => World.FindAll<ControlObjectBase>().FindAll(ring => !ring.isRelease);

    public static ControlObjectBase? RingAt(int column, int row) => Rings.Find(ring => ring.parrentTrans.Name == $"ring {column},{row}");

    /// <summary>The screen point on a ring's band, so many degrees round from the middle of its gap.</summary>
    public static Vector2 PointOn(ControlObjectBase ring, float degrees) =>
        Camera.Main!.WorldToScreen(ring.Owner.Position + Maths.Direction(ring.EulerAngle + degrees) * Knot.Radius);

    /// <summary>Takes a ring opposite its gap and follows its band round, counter-clockwise.</summary>
    public static Finger Turn(Finger finger, ControlObjectBase ring, float degrees, float seconds = 0.7f)
    {
        var strokes = (int)MathF.Ceiling(MathF.Abs(degrees) / StrokeDegrees);
        finger.Press(PointOn(ring, 180));
        for (var stroke = 1; stroke <= strokes; stroke++)
            finger.MoveTo(PointOn(ring, 180 + degrees * stroke / strokes), seconds / strokes);
        return finger.Release();
    }

    public override bool Suits(int scene) => UnravelSolutions.Turns.ContainsKey(scene);
}
