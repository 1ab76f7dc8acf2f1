/*
 * Takes each weight that leaves the board through a flight, a turn of the beam and a count.
 * MoveTon claims the next target and starts Carry, Carry hands the landed item to RotateTon, and
 * CountWeight runs when the turn is over. Three counters follow these stages: indexMove at the
 * claim, indexRotate at the landing and countTonTarget after the turn. The last count sends the
 * king up through KingMove and Climb.
 */
using static King_SkeletonData;

namespace _Marrowvale.Scripts.Levels.Level24;

/// <summary>A balance beam with a ladder on its far end. Every weight turns it a step towards level.</summary>
public sealed class Level24Ton : Component
{
    /// <summary>The hanging pans, which stay upright.</summary>
    public required List<SceneObject> lstTransTon;

    /// <summary>The weights, hidden until they are placed.</summary>
    public required List<SceneObject> lstTransTarget;

    public required SceneObject transSuspen;

    /// <summary>The waypoint that every weight passes.</summary>
    public required SceneObject transTonMove;

    public required Vector2 scaleTo;
    public required Vector2 scaleEnd;
    public required float startRotate;
    public required SceneObject transKingMove;
    public required SceneObject transKingClimb;
    public required SceneObject transKingClimb2;
    public required bool isLastTon;
    public required Level24King king;
    public required AudioObjectController audioClimb;
    public int indexMove;
    public int indexRotate;
    public int countTonTarget;
    public float currentRotate;

    private static Level24Controller Level => Level24Controller._instance!;

    public void MoveTon(SceneObject transItem)
    {
        // Callers send at most one item per target, since a further one would index past the end
        // of the list.
        var target = lstTransTarget[indexMove++].Position;
        // This runs as the last item leaves the board, before its 1.4 seconds of flight. Climb
        // turns the falling on again once the king is up, unless this is the last beam.
        if (indexMove == lstTransTarget.Count)
        {
            Level.SetBoardFalling(false);
            Level.indexTon++;
            if (isLastTon)
                Level.ClearCam();
        }
        StartRoutine(Carry(transItem, target));
    }

    public void RotateTon(SceneObject transItem, float duration, Action? callback)
    {
        // The flown item goes and the hidden weight appears in the same step, so the two look like
        // one object.
        transItem.Destroy();
        var weight = lstTransTarget[indexRotate++];
        weight.SetActive(true);
        ParticlePresets.Sparks.BurstAt(weight.Position);

        // Equal steps reach level with the last weight: from 20 degrees with four weights, 15, 10,
        // 5, 0. The field holds the goal and not the angle on screen, so a weight that lands
        // during a turn still adds a full step.
        currentRotate -= startRotate / lstTransTarget.Count;
        Tilt(transSuspen, currentRotate).Then(callback);
        foreach (var pan in lstTransTon)
            Tilt(pan, -currentRotate);

        Tween Tilt(SceneObject part, float degrees) =>
            Tween.Value(part, () => part.LocalAngle, angle => part.LocalAngle = angle, degrees, duration);
    }

    public void KingMove()
    {
        // The level can end while the last weight is flying or the beam is turning, and then no
        // climb may start.
        if (!Level.isEnd)
            StartRoutine(Climb());
    }

    public void SetRotationTon() => lstTransTon.ForEach(pan => pan.LocalAngle = -transSuspen.LocalAngle);

    protected override void OnFirstFrame() => currentRotate = startRotate;

    private IEnumerator<Wait> Carry(SceneObject item, Vector2 target)
    {
        item.CarryOff(null);
        item.ScaleTo(scaleTo, 1);
        yield return item.MoveTo(transTonMove, 0.7f, Ease.Linear);

        PlaySoundAfter(0.2f, Clock.Unscaled, eSoundName.Level24_MetalWeight_Hook);
        item.ScaleTo(scaleEnd, 1);
        yield return item.MoveTo(target, 0.7f, Ease.Linear);

        Vibrate(HapticType.Sort);
        RotateTon(item, 0.5f, CountWeight);
    }

    private void CountWeight()
    {
        // With three weights, the first two counts call HelpKing and the third starts the climb.
        if (++countTonTarget < lstTransTarget.Count)
            Level.HelpKing();
        else
            KingMove();
    }

    // The lava stops the king's tweens when it takes him, and the climb goes no further.
    private IEnumerator<Wait> Climb()
    {
        var figure = king.spineAnimationController;
        Level.SetBoardWin();
        figure.SetAnimation(run5_anim, loop: true, timeScale: 1.2f);
        yield return king.Owner.MoveTo(transKingMove, 1.5f, Ease.Linear);

        audioClimb.Play();
        figure.SetAnimationWithMixDuration(climb_anim, mixDuration: 0, loop: true, timeScale: 1.3f);
        yield return king.Owner.MoveTo(transKingClimb, 2.5f, Ease.Linear);

        audioClimb.StopAudioClip();
        PlaySoundAfter(0.3f, Clock.Unscaled, eSoundName.Level24_King_Ladder_Climb_UpToPlatForm);
        figure.SetAnimation(climb2_anim, callBack: isLastTon ? null : () => figure.SetAnimation(worry_anim, loop: true));
        yield return king.Owner.MoveTo(transKingClimb2, 1.467f, Ease.Linear);

        if (isLastTon)
        {
            king.MoveEnd();
            yield break;
        }
        Level.ScaleTon(() => Level.SetBoardFalling(true));
        king.Flip();
    }
}
