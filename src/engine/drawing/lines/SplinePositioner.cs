namespace Marrowvale.Engine;

/// <summary>Puts its object on a spline whenever its distance is set. While it is disabled or has no spline it moves nothing.</summary>
public sealed class SplinePositioner : Component
{
    public Spline? Spline { get; set; }

    public float Distance
    {
        get;
        set
        {
            field = value;
            if (Spline is null || !Enabled || !IsAlive)
                return;
            Owner.Position = Spline.PointAt(value);
        }
    }

    /// <summary>The same place as a share of the spline, from 0 to 1.</summary>
    public float Fraction
    {
        get => Maths.InverseLerp(0, Spline?.Length ?? 0, Distance);
        set => Distance = value * (Spline?.Length ?? 0);
    }
}
