namespace Marrowvale.Gameplay;

/// <summary>A door that the king kicks open on his way out: the closed door goes, and its loose twin flies off, turning, and lands.</summary>
public static class KickedDoors
{
    public static void BreakOpen(this Component kicker, SceneObject door, SceneObject loose, SceneObject landsAt)
    {
        Cues.PlaySound(eSoundName.level23_king_kickdoor);
        door.SetActive(false);
        loose.SetActive(true);
        loose.TurnTo(-84, 0.45f, Ease.OutQuad);
        kicker.StartRoutine(Math2DUlts.JumpToHeight(loose, loose.Position, landsAt.Position, landsAt.Y + 0.1f, scaleG: 5));
    }
}
