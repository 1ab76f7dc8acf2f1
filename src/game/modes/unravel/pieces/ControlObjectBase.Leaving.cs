/*
 * Decides whether the piece can go and carries out its departure. The ReleaseCheckObject event,
 * posted after the finger lifts, leads to CheckObjectRelease, which gives up if a contact list has
 * an entry; otherwise it shuts the piece down, frees its captives and starts the flight. The level
 * counts the piece as gone when the flight starts, not when it ends.
 */
namespace Marrowvale.Modes;

// Leaving the board once nothing holds the piece.
public partial class ControlObjectBase
{
    private const float FlightDistance = 50;
    private const float FlightSpeed = 10;

    public bool IsObjectCanRelease =>
        listCenterCottarTrigger.Count == 0 && listControlObjectTrigger.Count == 0 && listBlockObjectTrigger.Count == 0;

    public virtual void ReleaseCheckObjectEventRegisterListener(Component? sender, object? param) => CheckObjectRelease();

    public void CheckObjectRelease()
    {
        // A released piece has canControl off, so a later event stops here and the level does not
        // count it twice.
        if (!CanDetectObject || !IsObjectCanRelease)
            return;
        // A hint check still waiting out its half second would otherwise put the departed piece
        // back on the hint list.
        StopAllRoutines();
        (canControl, isRelease) = (false, true);
        // Has to come before the colliders go off: the ray counts on hitting the piece's own
        // outline, and without it a single obstacle behind would make 1 hit and be missed.
        posMoveEndRelease = PosMoveEnd(FlightDistance);
        isControlling = false;
        EnableCollider(false);
        listCottarController.ForEach(pin => pin.Enabled = false);
        RescueCharacter();
        SetObjectReleasePrivate();
        LevelUnravel._instance?.RemoveControlObjectCanHint(this);

        (ParticlePresets.Sparkles with { Burst = 22, Area = new(1.6f) }).BurstAt(parrentTrans.Position);
        PlaySound(eSoundName.StickDrag);
        Tick();
    }

    public virtual void SetObjectReleasePrivate()
    {
        if (canMoveRelease)
            parrentTrans.MoveTo(posMoveEndRelease, Pace.PerSecond(FlightSpeed), Ease.OutBack).Then(() => parrentTrans.SetActive(false));
        else
            parrentTrans.SetActive(false);
        LevelUnravel._instance?.ReleaseControlObject();
    }

    /// <summary>Backwards along its axis, or forwards if something lies behind it. One of the ray's hits is its own outline.</summary>
    public virtual Vector2 PosMoveEnd(float distance)
    {
        Log.Info("move");
        // For a group at angle 90, one hit sends it towards 270, while two or more send it towards
        // 90.
        var isWayTaken = Physics.RayAll(parrentTrans.Position, -parrentTrans.Right, distance, controlLayermask).Count >= 2;
        return parrentTrans.Position + PositionChildFollowRadius(distance, parrentTrans.Angle + (isWayTaken ? 0 : 180));
    }

    public virtual Vector2 PosEndCurrentDirection(float distance) =>
        parrentTrans.Position + PositionChildFollowRadius(distance, parrentTrans.Angle + 180);

    public void AddCharacterRescue(CharacterRescueBase character)
    {
        if (!listCharacterRescue.Contains(character))
            listCharacterRescue.Add(character);
    }

    public void RemoveCharacterRescue(CharacterRescueBase character) => listCharacterRescue.Remove(character);

    public void RescueCharacter()
    {
        listCharacterRescue.ForEach(character => character.Rescue());
        listCharacterRescue.Clear();
    }
}
