/*
 * Once play has begun, a single routine runs the chase: six waits of 4 seconds, each followed by a
 * 0.35 second hop, about 26 seconds in all. It stops if the level has ended when a wait is over.
 * After the last hop it must be granted the loss by BeginLoss before it times the king's turn, the
 * blow and his death.
 */
namespace _Marrowvale.Scripts.Levels.Level2;

/// <summary>The level's clock: after the taught swap the goblin hops closer and closer, until he can strike or the boulder drops.</summary>
public sealed class Level2Ambush : Component
{
    private const int Hops = 6;
    private const float SecondsBetweenHops = 4;
    private const float HopSeconds = 0.35f;
    private const float BlowLandsAfter = 0.45f;

    public required Level2Goblin Goblin;

    /// <summary>Where the goblin can reach the king from.</summary>
    public required SceneObject Reach;

    private static Level2Controller Level => Level2Controller._instance!;

    protected override void OnFirstFrame() => StartRoutine(CloseIn());

    private IEnumerator<Wait> CloseIn()
    {
        yield return Wait.Until(() => GameManager.IsPlaying);
        for (var hopsLeft = Hops; hopsLeft > 0; hopsLeft--)
        {
            yield return Wait.Seconds(SecondsBetweenHops, Clock.Scaled);
            if (Level.isEndGame)
                yield break;
            var from = Goblin.Owner.Position;
            // Dividing by the hops left makes equal hops: from 12 units away, 1/6 of 12 is 2, then
            // 1/5 of 10 is 2, and the last, 1/1, lands on Reach.
            var to = Vector2.Lerp(from, Reach.Position, 1f / hopsLeft);
            PlaySound(eSoundName.Level1_Goblin_Grunt_1);
            yield return Wait.For(Math2DUlts.JumpToTime(Goblin.Owner, from, to, HopSeconds, scaleG: 4));
        }

        if (!Level.BeginLoss())
            yield break;
        Level.KingFaceToGoblin();
        yield return Wait.Seconds(0.5f, Clock.Scaled);
        Goblin.Strike();
        yield return Wait.Seconds(BlowLandsAfter, Clock.Scaled);
        PlaySound(eSoundName.Level33_Goblin_Orc_Hit_King);
        Level.KingDead();
    }
}
