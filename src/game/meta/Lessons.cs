namespace Marrowvale.Meta;

/// <summary>The steps that the tutorials of the menu, the cities and the raids share.</summary>
public static class Lessons
{
    /// <summary>Points at the middle of a button and blocks everything else until it is clicked.</summary>
    public static void PointAt(this TutButton tutorial, Button button, bool dim, Action clicked) =>
        tutorial.ShowTut(button, isOverlay: true, isShowHand: true, Vector2.Zero, 0, dim, clicked);

    public static Tween Darken(this Image dim, float seconds)
    {
        dim.Owner.SetActive(true);
        return dim.FadeTo(0.7f, seconds, Ease.Linear);
    }

    public static void Lighten(this Image dim)
    {
        dim.KillTweens();
        dim.Alpha = 0;
        dim.Owner.SetActive(false);
    }
}
