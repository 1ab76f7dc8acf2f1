namespace Marrowvale.Cast;

/// <summary>
/// The comic signs about a character's head: sweat, stars, bubbles. A rig makes one after its last slot. Places are pixels from the
/// centre it was given. Use them in a motion's layers, not in its keys, where they would slide about with the blend.
/// </summary>
public sealed class Signs
{
    public const string Alarm = "cast/signs#alarm";
    public const string Bang = "cast/signs#bang";
    public const string Bubble = "cast/signs#bubble";
    public const string Cry = "cast/signs#cry";
    public const string Drop = "cast/signs#sweat";
    public const string Drumstick = "cast/signs#drumstick";
    public const string Gloom = "cast/signs#gloom";
    public const string Heart = "cast/signs#heart";
    public const string Note = "cast/signs#note";
    public const string Puff = "cast/signs#puff";
    public const string Query = "cast/signs#query";
    public const string Rumble = "cast/signs#rumble";
    public const string Snore = "cast/signs#snore";
    public const string Snowflake = "cast/signs#snowflake";
    public const string Sparkle = "cast/signs#sparkle";
    public const string Star = "cast/signs#star";

    private const int MostAtOnce = 5;

    private readonly Slot[] slots = new Slot[MostAtOnce];
    private readonly Bone root;
    private readonly float headRadius;

    public Signs(Rig rig, Bone head, float centreX, float centreY, float headRadius)
    {
        (root, this.headRadius) = (rig.Root, headRadius);
        for (var i = 0; i < slots.Length; i++)
            slots[i] = rig.EmptySlot($"sign-{i}", rig.Bone($"sign-{i}", head, centreX, centreY).StaysLevel());
    }

    public Pose Put(Pose p, string sign, float x, float y, float scale = 1, float angle = 0, float opacity = 1)
    {
        // Bubbles rise and stars circle overhead even when their owner is flat on his back.
        var upright = -p.TurnOf(root);
        var at = Vector2.Transform(new Vector2(x, y), Matrix3x2.CreateRotation(float.DegreesToRadians(upright)));
        foreach (var slot in slots)
        {
            if (p.PartIn(slot) is not null)
                continue;
            p.Move(slot.Bone, at.X, at.Y).Scale(slot.Bone, scale).Turn(slot.Bone, angle + upright);
            return p.Show(slot, sign).Fade(slot, opacity);
        }

        return p;
    }

    /// <summary>Springs up at one time and shrinks away at another.</summary>
    public Pose Pop(Pose p, string sign, float x, float y, float from, float to, float scale = 1)
    {
        var size = Ease.OutBack.At(p.Progress(from, from + 0.15f)) * (1 - p.Progress(to - 0.1f, to));
        return size > 0 ? Put(p, sign, x, y, size * scale) : p;
    }

    /// <summary>A trail of signs that grow as they drift off and fade.</summary>
    public Pose Drift(Pose p, string sign, float x, float y, float byX, float byY, int count = 2, float perSecond = 0.8f)
    {
        for (var i = 0; i < count; i++)
        {
            var age = p.Saw(p.CyclesAt(perSecond), (float)i / count);
            var wobble = 9 * MathF.Sin((age + i * 0.4f) * MathF.Tau);
            Put(p, sign, x + byX * age + wobble, y + byY * age, 0.45f + 0.75f * age, wobble, MathF.Min(1, 4 * (1 - age)));
        }

        return p;
    }

    /// <summary>Drops that fly off both temples.</summary>
    public Pose Sweat(Pose p)
    {
        for (var side = -1; side <= 1; side += 2)
        {
            var age = p.Saw(p.CyclesAt(1.8f), side * 0.25f);
            var height = headRadius * (0.5f + age * 1.1f - age * age * 1.3f);
            Put(p, Drop, side * headRadius * (1 + 0.6f * age), height, 0.9f, side * (130 - 110 * age), MathF.Min(1, 4 * (1 - age)));
        }

        return p;
    }

    /// <summary>Stars that circle a dazed head.</summary>
    public Pose Stars(Pose p)
    {
        for (var i = 0; i < 3; i++)
        {
            var (sin, cos) = MathF.SinCos(p.Saw(p.CyclesAt(1), i / 3f) * MathF.Tau);
            Put(p, Star, headRadius * 1.4f * cos, headRadius * (1.35f + 0.3f * sin), 1.1f - 0.25f * sin, 40 * cos);
        }

        return p;
    }

    /// <summary>Sparkles that wink around a happy head.</summary>
    public Pose Sparkles(Pose p)
    {
        var cycles = p.CyclesAt(1.2f);
        Put(p, Sparkle, headRadius * -1.7f, headRadius * 1.1f, p.Hop(cycles));
        Put(p, Sparkle, headRadius * 1.7f, headRadius * 1.3f, p.Hop(cycles, 0.35f) * 1.1f);
        return Put(p, Sparkle, headRadius * 1.05f, headRadius * 2, p.Hop(cycles, 0.7f) * 0.7f);
    }
}
