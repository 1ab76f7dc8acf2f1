namespace Marrowvale.Gameplay;

/// <summary>
/// The base of most levels' kings: he wears the chosen outfit, hears the board, makes footsteps and plays his part of the opening.
/// </summary>
public class KingBase : Component
{
    public required SpineAnimationController spineAnimationController;

    /// <summary>The outfit last put on by <see cref="UpdateSkin"/>.</summary>
    public int SkinId;

    /// <summary>For sounds that he starts and stops. Unless the scene gives him one, he gets his own.</summary>
    public AudioObjectController audioController { get => field ??= Owner.AddAudio(); set; }

    public Skeleton mySke => spineAnimationController.spineSkeleton;

    private bool isListening;

    public virtual void SetupAwake() { }

    public virtual void SetupStart()
    {
        isListening = true;
        this.RegisterListener(EventID.Destroy, DestroyEventRegisterListener);
        this.RegisterListener(EventID.UpdateSkin, UpdateSkinEventRegisterListener);
        spineAnimationController.SetAnimationStateEvent(HandleAnimationStateEvent);
        UpdateSkin();
        if (GameData.Instance.IsHaveIntro)
            CutSceneStart();
        else
            NotCutSceneStart();
    }

    // A level left before its first frame has nothing to take back.
    public virtual void SetupDestroy()
    {
        if (!isListening)
            return;
        isListening = false;
        this.RemoveListener(EventID.Destroy, DestroyEventRegisterListener);
        this.RemoveListener(EventID.UpdateSkin, UpdateSkinEventRegisterListener);
    }

    /// <summary>Runs after each destruction pass of a board, when its items already hold the cells they will land in.</summary>
    public virtual void DestroyEventRegisterListener(Component? sender, object? param) { }

    public virtual void UpdateSkinEventRegisterListener(Component? sender, object? param) => UpdateSkin();

    public void UpdateSkin()
    {
        SkinId = GameData.Instance.SkinSelectedID;
        SetSkin(SkinId);
    }

    /// <summary>His outfit; while he is turned into another creature it waits for him to be himself again.</summary>
    public virtual void SetSkin(int id)
    {
        if (!IsTurned)
            spineAnimationController.SetSkin(KingState.Skin + id);
    }

    /// <summary>Whether his skeleton wears another creature's rig than his own.</summary>
    public bool IsTurned => mySke.Rig != KingRig.Rig;

    /// <summary>
    /// Turns him into another creature on the same live skeleton: what he was playing stops without completing, and his keyframe
    /// listeners, facing, drawing order and shadow stay. Play the new form's first animation after this.
    /// </summary>
    public void TurnInto(Rig form, params IReadOnlyList<string> skins) => mySke.SwapRig(form, skins);

    /// <summary>Makes him himself again, in the outfit that the player has chosen.</summary>
    public void TurnBack()
    {
        SkinId = GameData.Instance.SkinSelectedID;
        mySke.SwapRig(KingRig.Rig, KingState.Skin + SkinId);
    }

    public virtual void Dead() => Vibrate(HapticType.Hard);

    public virtual void Victory() { }

    public virtual void Lose() { }

    public virtual void Revive() { }

    /// <summary>He has reached the end of the board.</summary>
    public virtual void OnClear() { }

    public virtual void CutSceneStart() { }

    public virtual void NotCutSceneStart() { }

    public virtual void HandleAnimationStateEvent(TrackEntry trackEntry, string name)
    {
        if (name == "footstep" && !_Marrowvale.Scripts.VictoryPopup.IsInstanceValid)
            FootstepAnimEvent();
    }

    public virtual void FootstepAnimEvent() => PlaySound(eSoundName.King_Footstep_Grass, 0.5f);

    protected override void OnCreate() => SetupAwake();

    protected override void OnFirstFrame() => SetupStart();

    protected override void OnDestroy() => SetupDestroy();
}
