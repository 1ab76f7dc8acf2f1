namespace Marrowvale.Gameplay;

/// <summary>The endless swell of the levels that look out to sea.</summary>
public static class Sea
{
    /// <summary>A strip's picture must repeat after this many units, and reach that much further left than the view.</summary>
    public const float Period = 40.96f;

    /// <summary>Sets strips of waves rolling to the right, every second one at double speed.</summary>
    public static void Roll(IReadOnlyList<SceneObject> strips)
    {
        for (var i = 0; i < strips.Count; i++)
            strips[i].MoveXTo(strips[i].X + Period, i % 2 == 0 ? 18 : 9, Ease.Linear).Looping();
    }
}
