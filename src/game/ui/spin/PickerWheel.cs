/*
 * Draws a slice by weight first and then animates the wheel to it, so the spin shows a result that
 * is already fixed. SetData must supply at least one slice before Spin is called. Spin calls the
 * start handler, draws, turns wheelCircle with a tick as slices pass the pointer, and ends in
 * Stop, which calls the end handler and saves the angle. IsSpinning blocks a second spin
 * meanwhile. Pieces, views and angles are matched by index.
 */
namespace Marrowvale.UI;

/// <summary>A wheel of weighted slices that draws one, turns it under the pointer and reports it.</summary>
public sealed partial class PickerWheel : Component
{
    private const float ArrowKick = 10, ArrowSpeed = 150;

    public required SceneObject wheelCircle, arrow;
    public required AudioSource audioSource;
    public required eSoundName tickAudioClip;
    public float volume = 0.5f, pitch = 1;
    public int spinDuration = 8;
    public float maxAngle = 360;

    /// <summary>Degrees by which the wheel stops beyond the middle of the slice.</summary>
    public float angleCorrect;

    // Each serves for one spin.
    public Action? onSpinStartEvent;
    public Action<WheelPiece>? onSpinEndEvent;

    private readonly List<int> nonZeroChancesIndices = [];
    private WheelPiece[] wheelPieces = [];
    private double accumulatedWeight;

    public bool IsSpinning { get; private set; }

    /// <summary>The slice that the last spin drew, known from the moment it starts.</summary>
    public int PickedIndex { get; private set; }

    public void OnSpinStart(Action? action) => onSpinStartEvent = action;

    public void OnSpinEnd(Action<WheelPiece>? action) => onSpinEndEvent = action;

    public void SetData(List<RewardConfig> itemInfo)
    {
        wheelPieces = [.. itemInfo.Select(slice => new WheelPiece { Chance = slice.rate })];
        // With the same number of slices the wheel stays where it stopped and just gets new
        // contents. Otherwise it is rebuilt and turned to the saved angle.
        if (listPieceController.Count != itemInfo.Count)
        {
            Generate(itemInfo.Count);
            CalculateWeightsAndIndices();
            wheelCircle.LocalAngle = GameData.Instance.StartAngleSpin;
        }

        foreach (var (view, slice) in listPieceController.Zip(itemInfo))
            view.Setup(slice);
    }

    public void Spin()
    {
        if (IsSpinning)
            return;
        IsSpinning = true;
        onSpinStartEvent?.Invoke();

        var piece = Draw();
        PickedIndex = piece.Index;
        var underPointer = SliceUnderPointer();
        // Turning by minus the slice's angle brings it to the top, and 2 * 360 * 8 = 5760 adds 16
        // whole turns. For a slice at -22.5 the target is -5737.5.
        wheelCircle.SpinTo(-(listSpinAngle[piece.Index] + angleCorrect + 2 * maxAngle * spinDuration), spinDuration, Ease.InOutQuart)
            .EachStep(() =>
            {
                if (underPointer != SliceUnderPointer())
                    Tick();
                underPointer = SliceUnderPointer();
            })
            .Then(() => Stop(piece));
    }

    public void SpinArrow(int direction)
    {
        // Ends the previous kick, since ticks can come faster than the arrow returns.
        arrow.KillTweens();
        arrow.TurnLocalTo(-ArrowKick * direction, Pace.PerSecond(ArrowSpeed))
            .Then(() => arrow.TurnLocalTo(0, Pace.PerSecond(ArrowSpeed)));
    }

    protected override void OnFirstFrame() =>
        (audioSource.Clip, audioSource.Volume, audioSource.Pitch) = (AudioManager.Instance.GetAudioClip(tickAudioClip), volume, pitch);

    private int SliceUnderPointer() => (int)(Maths.Angle360(wheelCircle.LocalAngle) / pieceAngle);

    private void CalculateWeightsAndIndices()
    {
        accumulatedWeight = 0;
        nonZeroChancesIndices.Clear();
        foreach (var (index, piece) in wheelPieces.Index())
        {
            // Each piece keeps the running total: chances 10, 0 and 30 give 10, 10 and 40.
            accumulatedWeight += piece.Chance;
            (piece._weight, piece.Index) = (accumulatedWeight, index);
            if (piece.Chance > 0)
                nonZeroChancesIndices.Add(index);
        }

        if (nonZeroChancesIndices.Count == 0)
            Log.Error("You can't set all pieces chance to zero");
    }

    private WheelPiece Draw()
    {
        // Needed on each draw, as SetData makes new pieces and sets no totals when the number of
        // slices is unchanged.
        CalculateWeightsAndIndices();
        var roll = Rng.Value * accumulatedWeight;
        // The first total to reach the roll wins: with 10, 10 and 40, a roll of 5 takes slice 0
        // and 25 takes slice 2.
        var piece = Array.Find(wheelPieces, candidate => candidate._weight >= roll) ?? wheelPieces[0];
        // A roll of 0 can land on a leading slice with no chance, so another is picked from those
        // that have one.
        return piece.Chance == 0 && nonZeroChancesIndices.Count > 0 ? wheelPieces[Rng.Pick(nonZeroChancesIndices)] : piece;
    }

    private void Tick()
    {
        if (audioSource is { IsRunning: true, Clip: { } clip })
            audioSource.PlayOnce(clip);
        VibrationManager.Instance.Vibrate(HapticType.Sort);
        SpinArrow(1);
    }

    private void Stop(WheelPiece piece)
    {
        IsSpinning = false;
        // Both handlers are dropped after this call, so they have to be set again before the next
        // spin.
        onSpinEndEvent?.Invoke(piece);
        (onSpinStartEvent, onSpinEndEvent) = (null, null);
        GameData.Instance.StartAngleSpin = Maths.Angle360(wheelCircle.LocalAngle);
    }
}
