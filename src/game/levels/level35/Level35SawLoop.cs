namespace _Marrowvale.Scripts.Levels.Level35;

/// <summary>A saw that runs round a line of points, a leg at a time, once it is set going.</summary>
public sealed class Level35SawLoop : Component
{
    public bool canMove;
    public required List<SceneObject> lstTransPointMove;

    /// <summary>Seconds a leg.</summary>
    public required float timeMove;

    public int indexMove;

    /// <summary>The saw's own whine, which plays while it runs.</summary>
    public AudioSource? audioSaw;

    public void MoveLoop()
    {
        if (!canMove)
            return;
        audioSaw?.Play();
        Owner.MoveTo(lstTransPointMove[indexMove], timeMove, Ease.Linear).Then(() =>
        {
            indexMove = (indexMove + 1) % lstTransPointMove.Count;
            MoveLoop();
        });
    }

    public void Move()
    {
        if (canMove)
            MoveLoop();
    }

    protected override void OnFirstFrame() => MoveLoop();
}
