namespace _Marrowvale.Scripts.Levels.Level31;

/// <summary>
/// The king dangles from a branch over the piranhas while the wind pushes him toward the water. The board rises under his boots:
/// what stays on it swings him, and the king watches his own tilt.
/// </summary>
public sealed class Level31Controller : LevelController
{
    public required Level31King king;
    public required List<Level31Fish> lstFish;

    private bool _isKingDead;

    public static Level31Controller? _instance => Instance as Level31Controller;

    /// <summary>Sends each piranha at its own point by the fallen king.</summary>
    public void Attack(List<SceneObject> lstTransMove)
    {
        for (var i = 0; i < lstFish.Count && i < lstTransMove.Count; i++)
            lstFish[i].Attack(lstTransMove[i]);
    }

    /// <summary>The first bite that lands kills him; the others only snap.</summary>
    public void KingDie()
    {
        if (_isKingDead)
            return;
        _isKingDead = true;
        king.AnimDie();
    }
}
