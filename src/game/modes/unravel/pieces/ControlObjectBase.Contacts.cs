/*
 * Keeps the three contact lists that decide whether the piece may leave, fed by triggers on the
 * pieces, bars, pins and jaws. Contacts are counted per object, so one touched by two colliders
 * stays listed until both have parted. CheckObjectRelease reads the lists, and the list of pieces
 * held also keeps the level's hints up to date.
 */
namespace Marrowvale.Modes;

// What holds the piece, what it holds, and what is in its way.
public partial class ControlObjectBase
{
    public void AddCenterCottarToList(SceneObject pin) => listCenterCottarTrigger.Add(pin);

    public void RemoveCenterCottarFromList(SceneObject pin) => listCenterCottarTrigger.Remove(pin);

    public void AddControlObjectToList(SceneObject piece)
    {
        if (listControlObjectTrigger.Add(piece))
            LevelUnravel._instance?.RemoveControlObjectCanHint(this);
    }

    public void RemoveControlObjectFromList(SceneObject piece)
    {
        // With two pieces held, losing one leaves a count of 1 and no hint; losing the other makes
        // this piece a hint.
        if (listControlObjectTrigger.Remove(piece) && listControlObjectTrigger.Count == 0)
            LevelUnravel._instance?.AddControlObjectCanHint(this);
    }

    public void AddBlockObjectToList(SceneObject blocker) => listBlockObjectTrigger.Add(blocker);

    public void RemoveBlockObjectFromList(SceneObject blocker) => listBlockObjectTrigger.Remove(blocker);

    public void EnableCollider(bool value)
    {
        listCollider.ForEach(outline => outline.Enabled = value);
        listCottarController.ForEach(pin => pin.EnableCollider(value));
        listBarHorizontal.ForEach(bar => bar.EnableCollider(value));
    }

    /// <summary>Whether a collider is another piece, or a bar that is not this piece's.</summary>
    internal bool IsStranger(Collider other) => other.Tag switch
    {
        TagName.ControlObject => other.Owner != Owner,
        TagName.BarHorizontalControlObject => other.Owner.Find<BarHorizontalController>()?.parrentControlObject != this,
        _ => false,
    };

    internal void RunInto(SceneObject blocker)
    {
        // Listed even when the piece is not in hand: TriggerBlock then does nothing, but the entry
        // still keeps the piece from leaving.
        AddBlockObjectToList(blocker);
        TriggerBlock();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (CanDetectObject && IsStranger(other))
            RunInto(other.Owner);
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Tag == TagName.ControlObject)
            Log.Info("remove object");
        // CanDetectObject is not asked here, because contacts end while the piece springs back and
        // it is false; a blocker kept then would hold the piece for good.
        if (IsStranger(other))
            RemoveBlockObjectFromList(other.Owner);
    }
}
