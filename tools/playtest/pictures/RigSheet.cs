/*
 * Turns the animations of one rig into contact sheets. Make pairs each chosen animation with each
 * chosen skin, cuts these strips into pages, and lets Shots list the moments to photograph. A
 * single Studio skeleton is posed twice for each shot: first by Frame, to find an area that holds
 * the whole page, then by Draw, to paint it. Make is an iterator, so its options are read and its
 * host started only when the caller begins to enumerate, and the host lives until that ends.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Marrowvale.Playtest;

/// <summary>Photographs a rig: each of its animations as a strip, with its length and its keyframe events.</summary>
public sealed class RigSheet : SheetTarget
{
    private const int RowsOnASheet = 6;
    /// <summary>
    /// In the scene's units, not pixels: it is added to the view before Draw works out the scale.
    /// </summary>
    private const float Margin = 0.2f;

    public override string Usage => """
        a rig's name [--only REGEX] [--skin REGEX|all] [--frames N] [--size PIXELS]: its animations as strips
        """;

    public override bool Knows(string target)
    {
        // This host serves the lookup alone and is gone before Make starts its own.
        using var game = new GameHost();
        return Rig.All.Any(rig => rig.Name == target);
    }

    public override IEnumerable<ContactSheet> Make(string target, Arguments arguments)
    {
        var only = new Regex(arguments.Text("--only") ?? "");
        string skin = arguments.Text("--skin") ?? Rig.DefaultSkin;
        int frames = arguments.Integer("--frames", 1, 24) ?? 6;
        int size = arguments.Integer("--size", 16, ContactSheet.FullHeight) ?? 220;
        // Options have to be read above this call, or they would count as unknown.
        arguments.RejectTheRest();

        using var game = new GameHost();
        var rig = Rig.Find(target)!;
        var studio = new Studio(game, rig);
        // The anchors make the pattern match a whole name, and the brackets keep them around both
        // sides of an alternative such as a|b. The --only pattern has no anchors, so part of an
        // animation's name is enough there.
        var skins = rig.SkinNames.Where(name => skin == "all" || Regex.IsMatch(name, $"^({skin})$")).ToList();
        if (skins.Count == 0)
            throw new UsageException($"'{target}' has no skin called '{skin}'.");
        var strips =
            from name in rig.MotionNames.Where(name => only.IsMatch(name))
            from worn in skins
            select (Name: name, Skin: worn);

        // With one frame to a strip, a row shows one animation in each of the skins.
        int stripsInARow = frames == 1 && skins.Count > 1 ? skins.Count : Math.Max(1, 6 / frames);
        int page = 0;
        // Three frames put two strips in a row, so a page takes 12 strips: six rows of six
        // pictures. An --only that matches nothing leaves no chunks, and so no sheets.
        foreach (var chunk in strips.Chunk(RowsOnASheet * stripsInARow))
        {
            var shots = chunk.SelectMany(strip => Shots(rig, strip.Name, strip.Skin, frames, strip.Skin == skins[0])).ToList();
            // One view for the page keeps its pictures at one scale; another page may have a
            // different one.
            var view = studio.Frame(shots);
            var sheet = new ContactSheet($"{rig.Name}-{++page:00}", columns: frames * stripsInARow);
            foreach (var shot in shots)
                sheet.Add((int)(size * view.Width / view.Height), size, canvas => studio.Draw(canvas, shot, view, size), shot.Caption);
            yield return sheet;
        }
    }

    private static IEnumerable<Shot> Shots(Rig rig, string name, string skin, int frames, bool isFirstSkin)
    {
        var motion = rig.FindMotion(name, rig.BuildOf(skin) is null ? null : skin)!;
        var events = motion.Events.GroupBy(moment => moment.Name, moment => $"{moment.Time:0.##}")
            .Select(times => $", {times.Key} at {string.Join(' ', times)}");
        // Repeated events share one entry, as in "attack 1.2 s, hit at 0.2 0.5".
        string title = $"{name} {motion.Duration:0.##} s{string.Concat(events)}";
        string caption = skin == Rig.DefaultSkin ? title : $"{title}, {skin}";
        if (frames == 1)
            caption = isFirstSkin ? name : "";
        // The shots fall inside the animation, not on its ends: six frames of 1.2 s are taken at
        // 0.12, 0.32 and so on to 1.12 s. A single frame is taken at 60% of the length.
        for (int frame = 0; frame < frames; frame++)
            yield return new Shot(name, skin, motion.Duration * (frame + 0.6f) / frames, frame == 0 ? caption : "");
    }

    private sealed record Shot(string Animation, string Skin, float Time, string Caption);

    /// <summary>A scene with nothing but a floor, the rig and a camera.</summary>
    private sealed class Studio
    {
        private static readonly SKColor Floor = new(0x55, 0x48, 0x80);

        private readonly Skeleton skeleton;
        private readonly Camera camera;

        public Studio(GameHost game, Rig rig)
        {
            game.Open(_ => { });
            camera = Camera.Main ?? new SceneObject("camera").Add(new Camera());
            camera.Background = Color.Hex(0x8074b4);
            skeleton = new SceneObject(rig.Name).Add(new Skeleton { Rig = rig, DefaultMix = 0 });
        }

        /// <summary>The area that holds every shot.</summary>
        public Rect Frame(IEnumerable<Shot> shots)
        {
            // The ink is read straight after each pose, because the next shot changes the same
            // skeleton.
            var inks = shots.Select(shot => Pose(shot).Ink).ToList();
            return Rect.Between(inks.Select(ink => ink.Min).Aggregate(Vector2.Min), inks.Select(ink => ink.Max).Aggregate(Vector2.Max))
                .Grown(Margin);
        }

        public void Draw(SKCanvas canvas, Shot shot, Rect view, int height)
        {
            Pose(shot);
            float pixelsPerUnit = height / view.Height;
            // The camera keeps its aspect, so it may see more than the view, whose top left corner
            // it shares; the surplus falls off the canvas. A view 4 wide and 2 high at aspect 0.5
            // gives size 4, which sees 4 by 8.
            camera.Size = MathF.Max(view.Height, view.Width / camera.Aspect) / 2;
            camera.Owner.Position = new Vector2(view.Left + camera.Size * camera.Aspect, view.Top - camera.Size);
            var pixels = camera.View.Size * pixelsPerUnit;
            SceneDrawer.Draw(canvas, (int)MathF.Ceiling(pixels.X), (int)MathF.Ceiling(pixels.Y));

            using var line = new SKPaint { Color = Floor };
            // The floor lies at height 0 of the scene, which is view.Top below the upper edge. The
            // short tick under it marks x = 0.
            canvas.DrawRect(0, view.Top * pixelsPerUnit, pixels.X, 1, line);
            canvas.DrawRect(-view.Left * pixelsPerUnit, view.Top * pixelsPerUnit, 1, 6, line);
        }

        /// <summary>
        /// Returns the shared skeleton, valid until the next call. Time counts from the animation's
        /// start, so Play has to come before Advance for each shot.
        /// </summary>
        private Skeleton Pose(Shot shot)
        {
            skeleton.Skin = shot.Skin;
            skeleton.Play(shot.Animation);
            skeleton.Advance(shot.Time);
            return skeleton;
        }
    }
}
