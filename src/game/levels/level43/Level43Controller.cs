namespace _Marrowvale.Scripts.Levels.Level43;

/// <summary>
/// The sun tomb on fire: the king hangs by a chain from the jib of a hoist whose gem cage is the board. Clearing the columns under
/// the jib's counterweight tips it and hauls him up, and the hoist carries him to the far wall: the doorway if he is high enough,
/// the blaze climbing the wall if not.
/// </summary>
public sealed partial class Level43Controller : LevelController
{
    /// <summary>The drawn chain's links are tiled at this scale; its size is set in those units.</summary>
    public const float ChainScale = 0.7f;

    private const float ChainWidth = 0.37f;

    /// <summary>The chain's end on the jib, turned every frame towards its other end.</summary>
    public required SceneObject chainTran;

    /// <summary>The chain's lower end, on the swing, where he holds on.</summary>
    public required SceneObject joinTran;

    public required Sprite chainSpr;

    /// <summary>The chain's run below its lower end, down to his hands while he is still climbing it.</summary>
    public required Sprite chainKing;

    /// <summary>How far above his feet he holds the chain.</summary>
    public required float handsAboveFeet;
    public required Level43King king;

    /// <summary>The blaze, whose origin is its top.</summary>
    public required SceneObject transOfFireMoveToTheKingToStartTheGame;

    /// <summary>Where the climb starts; at the start of play it is moved to the view's bottom right corner, which the blaze rises from.</summary>
    public required SceneObject transOfFireNeedsToGo;

    /// <summary>The swing from the jib that he hangs in once he has climbed up.</summary>
    public required SceneObject transOfLeashTheKingIsClimbing;

    /// <summary>Where his feet come to at the top of the climb, on the swing.</summary>
    public required SceneObject transOfStartingPoint;

    public required BoardMove boardOfTheGame;

    /// <summary>The jib, whose counterweight lies on the columns and whose far end holds the chain.</summary>
    public required PressedProp jib;
    public required BoardController boardController;
    public required Level43Swing rigiOfJoint;
    public required AudioSource audioChains;
    public required AudioSource audioFire;

    /// <summary>The blaze's own body, which the start without an intro leaves out for its first seconds.</summary>
    public required SceneObject boxLose;

    public static Level43Controller? I => Instance as Level43Controller;

    /// <summary>Sets the king's animation and tells whatever sorts parts around him.</summary>
    public void SetAnimation(string name, bool loop = false, Action? callBack = null)
    {
        king.kingSke.SetAnimation(name, loop, callBack: callBack);
        this.PostEvent(EventID.SetMeshLayerSpine, name);
    }

    protected override void Victory()
    {
        base.Victory();
        audioChains.Stop();
        audioFire.Stop();
    }

    protected override void Lose()
    {
        base.Lose();
        audioChains.Stop();
        audioFire.Stop();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        HandleCutScene();
        KingClimbToTheStartingPoint();
        FireMOveToKing();
    }

    /// <summary>The chain, stretched between its ends every frame, whatever else happens.</summary>
    protected override void OnFrame()
    {
        var (top, bottom) = (chainTran.Position, joinTran.Position);
        var length = Vector2.Distance(top, bottom);
        chainSpr.Owner.Position = (top + bottom) / 2;
        chainSpr.Size = new Vector2(ChainWidth, length / ChainScale);
        chainTran.Angle = (bottom - top).ToAngle();

        var hands = king.Owner.Position + new Vector2(0, handsAboveFeet);
        var below = bottom.Y - hands.Y;
        chainKing.Enabled = below > 0.05f && king.isOnChain;
        chainKing.Owner.Position = new Vector2(bottom.X, (bottom.Y + hands.Y) / 2);
        chainKing.Size = new Vector2(ChainWidth, Math.Max(below, 0) / ChainScale);
    }
}
