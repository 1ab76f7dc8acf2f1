namespace Marrowvale.Playtest;

/// <summary>For each unravel scene, the turns that undo it: a ring's place, and degrees counter-clockwise.</summary>
public static class UnravelSolutions
{
    public static readonly Dictionary<int, (int Column, int Row, float Degrees)[]> Turns = new()
    {
        [38] = [(-2, 2, 130), (0, 2, 150), (2, 2, -130), (-1, 1, 100), (1, 1, -90)],
        [78] =
        [
            (3, 3, 140), (-3, 3, -170), (1, 3, 90), (0, 2, 170), (-2, 2, -90), (2, 2, 120),
            (-3, 1, 150), (3, 1, -140), (-2, 0, 75), (2, 0, -75), (-1, 1, 100), (1, 1, -100),
        ],
    };
}
