namespace Marrowvale.Engine;

/// <summary>Finds the picture for a part among the skins being worn. It is first asked when something is drawn.</summary>
internal sealed class Wardrobe(Rig rig, IReadOnlyList<string> skins)
{
    private readonly string[] sheets = [.. skins.Where(rig.HasSkin).Select(rig.SheetOf).Reverse()];
    private readonly Dictionary<string, Picture> pictures = [];

    public string Name { get; } = skins.Count > 0 ? skins[0] : Rig.DefaultSkin;

    /// <summary>The build of the first skin worn that gives one.</summary>
    public Posing? Build { get; } = skins.Select(rig.BuildOf).FirstOrDefault(build => build is not null);

    /// <summary>The name of that skin, by which a build's own motions are found; null where none gives a build.</summary>
    public string? BuildName { get; } = skins.FirstOrDefault(skin => rig.BuildOf(skin) is not null);

    public Picture PictureOf(string part) => pictures.TryGetValue(part, out var picture) ? picture : pictures[part] = Find(part);

    private Picture Find(string part) => Picture.Named(
        part.Contains('/') ? part : sheets.Select(sheet => $"{sheet}#{part}").FirstOrDefault(Picture.Exists) ?? $"{rig.Sheet}#{part}");
}
