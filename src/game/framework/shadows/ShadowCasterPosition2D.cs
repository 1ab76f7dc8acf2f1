namespace Sorvex.ShadowCasterPos2D.Scripts;

/// <summary>Lays flat shadows on the highest piece of ground under their casters, along its slope and fading with height.</summary>
public sealed class ShadowCasterPosition2D : Component
{
    public required Caster[] CastersArray { get; init; }

    public required Line[] LineArray { get; init; }

    /// <summary>The segment that the last cast chose, or -1.</summary>
    public int IndexCurrentLine { get; private set; } = -1;

    public static float FindY(float xPivot, Vector2 point1, Vector2 point2) =>
        point1.Y + (point2.Y - point1.Y) * (xPivot - point1.X) / (point2.X - point1.X);

    public void CastShadow(int indexCaster) => CastShadow(CastersArray[indexCaster]);

    public void CastShadow(Caster caster)
    {
        var pivot = caster.Pivot.Position;
        if (!caster.Active || FindGround(pivot) is not { } ground)
        {
            SetNoneCast(caster);
            return;
        }

        var line = LineArray[IndexCurrentLine];
        caster.ShadowRenderer.Alpha =
            Maths.Lerp(caster.MaxOpacityShadow, caster.MinOpacityShadow, (pivot.Y - ground) / caster.MaxHeightCast);
        caster.ShadowTransform.Position = pivot with { Y = ground };
        caster.ShadowTransform.Angle = (line.Point2.Position - line.Point1.Position).ToAngle();
    }

    public void CastAllCastersShadow()
    {
        foreach (var caster in CastersArray)
            CastShadow(caster);
    }

    public void SetNoneCast(Caster caster) => caster.ShadowRenderer.Alpha = 0;

    private float? FindGround(Vector2 pivot)
    {
        IndexCurrentLine = -1;
        var highest = float.MinValue;
        for (var i = 0; i < LineArray.Length; i++)
        {
            var (a, b) = (LineArray[i].Point1.Position, LineArray[i].Point2.Position);
            if (!LineArray[i].Active || pivot.X < MathF.Min(a.X, b.X) || pivot.X > MathF.Max(a.X, b.X) || MathF.Abs(a.X - b.X) < 1e-7f)
                continue;
            var height = FindY(pivot.X, a, b);
            if (height > highest && height <= pivot.Y)
                (highest, IndexCurrentLine) = (height, i);
        }
        return IndexCurrentLine < 0 ? null : highest;
    }

    /// <summary>A point that casts a shadow, and the shadow.</summary>
    public sealed class Caster(SceneObject pivot, Renderer shadow)
    {
        public SceneObject Pivot => pivot;
        public SceneObject ShadowTransform => shadow.Owner;
        public Renderer ShadowRenderer => shadow;

        /// <summary>The height at which the shadow is faintest; at least 1.</summary>
        public int MaxHeightCast { get; set; } = 3;

        public float MaxOpacityShadow { get; set; } = 1;
        public float MinOpacityShadow { get; set; }
        public bool Active { get; set; } = true;
    }

    /// <summary>A straight piece of ground. Drawn from right to left it turns the shadow upside down.</summary>
    public sealed class Line(SceneObject point1, SceneObject point2)
    {
        public SceneObject Point1 => point1;
        public SceneObject Point2 => point2;
        public int MultipleMaxHeightCast { get; set; } = 1;
        public bool Active { get; set; } = true;
    }
}
