using Marrowvale.Playtest;

namespace Marrowvale.Tests;

/// <summary>
/// Watches the feet of every figure in a level and reports how far a planted foot slides over the ground, in the picture's
/// pixels a second, for each stretch of one animation on one figure. The fade from the animation before is left out.
/// </summary>
public static class Footing
{
    /// <summary>How near its lowest a foot must be to count as planted, in art pixels.</summary>
    private const float PlantedHeight = 1;

    /// <summary>A foot's first moments on the ground are not counted, while the landing settles.</summary>
    private const int SettlingFrames = 2;

    /// <param name="Walks">Whether the animation is a looping walk or run, whose feet must keep pace with the ground.</param>
    public sealed record Stretch(string Figure, string Animation, bool Walks, double From, double To)
    {
        public List<float> Slides { get; } = [];

        public List<float> Paces { get; } = [];

        /// <summary>The slide that this share of the planted moments stays under.</summary>
        public float SlideAt(float share) => Slides.Count == 0 ? 0 : Slides.Order().ElementAt((int)(Slides.Count * share));

        public float Pace => Paces.Count == 0 ? 0 : Paces.Average();

        public override string ToString() =>
            $"{Figure,-28} {Animation,-18} {From,6:0.0}-{To,6:0.0}s  ground {Pace,5:0} px/s  planted slide {SlideAt(0.5f),5:0} px/s, {SlideAt(0.9f),5:0} at worst ({Slides.Count} samples)";
    }

    /// <summary>Plays a level, with the good player unless another is named, for so many seconds and gives the stretches in which a figure was moved.</summary>
    public static List<Stretch> Measure(int scene, float seconds, int seed = 1, string player = Player.Good)
    {
        using var run = new Playthrough(new RunPlan(scene, player, seed));
        var feet = new Dictionary<(Skeleton, int), Foot>();
        var places = new Dictionary<Skeleton, Vector2>();
        var open = new Dictionary<Skeleton, Stretch>();
        var stretches = new List<Stretch>();
        while (run.Game.Seconds < seconds && run.Result is null)
        {
            run.Step();
            var pixelsPerUnit = Screen.Size.Y / (2 * (World.Find<Camera>()?.Size ?? Camera.DefaultSize));
            foreach (var skeleton in World.FindAll<Skeleton>())
            {
                if (!skeleton.Enabled || !skeleton.Owner.IsActive || skeleton.Animation is not { } animation)
                    continue;

                if (!open.TryGetValue(skeleton, out var stretch) || stretch.Animation != animation)
                {
                    if (stretch is not null)
                        stretches.Add(stretch);
                    foreach (var key in feet.Keys.Where(key => key.Item1 == skeleton).ToList())
                        feet.Remove(key);
                    var entry = skeleton.Current()!;
                    var walks = entry.Loop && entry.Motion.SteppingOn(skeleton.Rig) is not null;
                    open[skeleton] = stretch = new Stretch(skeleton.Owner.Name, animation, walks, run.Game.Seconds, run.Game.Seconds);
                }

                open[skeleton] = stretch = stretch with { To = run.Game.Seconds };
                var place = skeleton.Owner.Position - (skeleton.Floor?.Position ?? Vector2.Zero);
                if (places.TryGetValue(skeleton, out var last))
                    stretch.Paces.Add(Vector2.Distance(place, last) / GameHost.FrameSeconds * pixelsPerUnit);
                places[skeleton] = place;

                var limbs = skeleton.Rig.Limbs;
                for (var i = 0; i < limbs.Count; i++)
                {
                    if (!limbs[i].IsPlanted)
                        continue;
                    var foot = feet.TryGetValue((skeleton, i), out var known) ? known : feet[(skeleton, i)] = new Foot();
                    if (foot.Observe(skeleton, limbs[i]) is { } slide && run.Game.Seconds - stretch.From > skeleton.Current()!.MixDuration)
                        stretch.Slides.Add(slide * pixelsPerUnit);
                }
            }
        }

        stretches.AddRange(open.Values);
        return stretches.FindAll(stretch => stretch.Pace > 1 && stretch.Slides.Count > 0);
    }

    private sealed class Foot
    {
        private Vector2? lastPlace;
        private float lowest = float.PositiveInfinity;
        private int plantedFor;

        /// <summary>World units a second that the foot moved since the last frame, if it was planted in both.</summary>
        public float? Observe(Skeleton skeleton, Limb leg)
        {
            var place = skeleton.PositionOf(leg.End) - (skeleton.Floor?.Position ?? Vector2.Zero);
            var height = skeleton.Owner.ToLocal(skeleton.PositionOf(leg.End)).Y / MathF.Abs(skeleton.FigureScale.Y * 0.01f);
            lowest = MathF.Min(lowest + 0.2f, height);
            var last = lastPlace;
            lastPlace = place;
            plantedFor = height <= lowest + PlantedHeight ? plantedFor + 1 : 0;
            return last is { } before && plantedFor > SettlingFrames ? MathF.Abs(place.X - before.X) / GameHost.FrameSeconds : null;
        }
    }
}
