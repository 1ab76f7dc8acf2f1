namespace Marrowvale.Gameplay;

/// <summary>Spouts that pour a thick liquid onto a board, drop by drop.</summary>
public static class DropStreams
{
    /// <summary>
    /// Makes a spout pour new drops along <paramref name="heading"/> (degrees, 270 straight down), one every
    /// <paramref name="interval"/> seconds once it is played. No drop is ever poured twice, so a drain or a hot stone may destroy
    /// what reaches it, and the stream's count stays the number poured.
    /// </summary>
    public static WaterController AddDropStream(
        this SceneObject spout, Liquid liquid, float heading, float speed, float size, float interval, float topSpeed)
    {
        spout.Angle = heading - 90;
        return spout.Add(new WaterController
        {
            bodyTemplate = MakeDrop,
            quad = liquid,
            transParentWater = liquid.Owner,
            startScale = size,
            endScale = size,
            duration = 0.1f,
            isScaleDown = false,
            speed = speed,
            isPoolInterval = true,
            TimeDelay = interval,
        });

        ItemWater MakeDrop(SceneObject owner)
        {
            var drop = ItemWater.AddTo(owner, liquid);
            (drop.rb.GravityScale, drop.rb.Mass, drop.rb.Frozen) = (2.2f, 0.5f, Freeze.Rotation);
            owner.Get<Drop>().Radius = 1.45f;
            owner.Add(new ViscousDrop { rb = drop.rb, topSpeed = topSpeed });
            return drop;
        }
    }
}
