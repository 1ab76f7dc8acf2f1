using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level50;

/// <summary>The king in the pit: he runs in, or stands ready, takes up his sword, and the view keeps both fighters in the picture.</summary>
public sealed class Level50King : Component
{
    private const float TrailSeconds = 0.75f;

    public required SpineAnimationController spineAnimationController;
    public required SceneObject transStartGame;
    public required SceneObject transCam;
    public required SceneObject transPointCam;

    /// <summary>While set, the view trails the fighters.</summary>
    public bool isStart;

    private static Level50Controller Level => Level50Controller._instance!;

    private SpineAnimationController Figure => spineAnimationController;

    protected override void OnFirstFrame()
    {
        if (GameData.Instance.IsHaveIntro)
        {
            MoveToStartGame();
        }
        else
        {
            Owner.Position = transStartGame.Position;
            StartSetUpGame();
        }
    }

    // Each frame the view sets out afresh for the point between the two, so it closes on it as a 0.75 s glide would.
    protected override void OnFrame()
    {
        if (!isStart)
            return;
        var middle = (Owner.X + Level.goblin.Owner.X) / 2;
        transCam.X += (middle - transCam.X) * MathF.Min(1, Time.Delta / TrailSeconds);
    }

    private void MoveToStartGame()
    {
        Figure.SetAnimation(run6_anim, loop: true);
        transCam.MoveXTo(transPointCam.X, 0.75f, Ease.Linear);
        Owner.MoveLocalXTo(transStartGame.X, 0.75f, Ease.Linear).Then(StartSetUpGame);
    }

    private void StartSetUpGame()
    {
        GameData.Instance.IsHaveIntro = false;
        transCam.X = transPointCam.X;
        isStart = true;
        Figure.SetAnimation(surprise_anim, callBack: () =>
        {
            Tween.Delay(0.45f, Clock.Unscaled, () => PlaySound(eSoundName.level46_king_get_sword));
            Figure.SetAnimation(take_sword_anim, callBack: () =>
            {
                Figure.SetAnimation(idle_sword_anim, loop: true);
                Level.StartTheGame(1);
            });
        });
    }
}
