namespace _Marrowvale.Scripts.Levels.Level22;

/// <summary>The snake temple: in each gallery the king must empty the board over the chute before that gallery's snake arrives.</summary>
public sealed class Level22Controller : LevelController
{
    private const float MaxLose = 0;
    private const float MinLose = 10;

    private static readonly Closeness Bar = new(MaxLose, MinLose, FullWidth: 686);

    /// <summary>One for each board.</summary>
    public required List<Level22Snake> snakes;

    public required Level22King king;
    public required ProgressController countDown;

    /// <summary>The bar's panel, shown and hidden by its scale.</summary>
    public required SceneObject rectProgress;

    /// <summary>Where a snake strikes from.</summary>
    public required SceneObject transPointSnake;

    public required AudioObjectController audioLoop;
    public required AudioObjectController audioSnakeChase;
    public required SceneObject transPointLeft;
    public int indexSnake;

    public static Level22Controller? I => Instance as Level22Controller;

    private Level22Snake Snake => snakes[indexSnake];

    public override void PlayBgMusic()
    {
        AudioManager.Instance.StopMusic();
        audioLoop.Loop = true;
        audioLoop.ShotAudioClip(eSoundName.Level22_BGM_LOOP);
    }

    public void KingBeAttack() => king.KingBeAttack();

    public void SnakeStartMove()
    {
        audioSnakeChase.Play();
        Snake.StartMove();
    }

    public void SnakeStartGame()
    {
        Snake.StartGame();
        SnakeStartMove();
    }

    public void SetCanAttack(bool isCanAttack) => Snake.isCanAttack = isCanAttack;

    public void SetCanMove(bool isCanMove)
    {
        if (!isCanMove)
            audioSnakeChase.StopAudioClip();
        Snake.isCanMove = isCanMove;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();

        // Loaded before the king starts: without the opening he sets the snake off at once, and it would crawl in silence.
        audioSnakeChase.Loop = true;
        audioSnakeChase.ShotAudioClip(eSoundName.Level22_Snake_Moving_Debris);
        audioSnakeChase.StopAudioClip();
        king.StartMove();
        Level22Snake.Pace.PlaceMarker(transPointLeft);
    }

    protected override void OnFrame() => Bar.Show(countDown, transPointSnake.X - Snake.Owner.X);
}
