/*
 * Keeps the character's current state and calls the hooks that belong to it. ChangeState stores
 * the new state and StateNormal runs its entry hook once, while OnFrame calls StateUpdate to run
 * the frame hook. Idle and Move start looping animations, and the other hooks are empty for
 * subclasses to fill. None has no hooks, so nothing runs in it.
 */
namespace Marrowvale.Modes;

// Each state has a hook for its entry and one for each of its frames.
public partial class CharacterBase
{
    /// <param name="isReset">Enters the state again even if it is the current one.</param>
    public virtual void ChangeState(CharacterState state, bool isReset = false)
    {
        // Walking asks for the same state frame after frame; without this test the entry hook
        // would run each time.
        if (!isReset && state == currentState)
            return;
        // Stored before the hook runs, because StateNormal switches on it. A hook may therefore
        // call ChangeState itself, and that later state stands.
        currentState = state;
        StateNormal();
    }

    public virtual void StateNormal()
    {
        switch (currentState)
        {
            case CharacterState.Idle: IdleState(); break;
            case CharacterState.Move: MoveState(); break;
            case CharacterState.Jump: JumpState(); break;
            case CharacterState.Hit: HitState(); break;
            case CharacterState.Dead: DeadState(); break;
            case CharacterState.Victory: VictoryState(); break;
            case CharacterState.Lose: LoseState(); break;
        }
    }

    public virtual void StateUpdate()
    {
        // The state is read once, so one entered from inside a frame hook gets its own frame hook
        // at the next call.
        switch (currentState)
        {
            case CharacterState.Idle: IdleStateUpdate(); break;
            case CharacterState.Move: MoveStateUpdate(); break;
            case CharacterState.Jump: JumpStateUpdate(); break;
            case CharacterState.Hit: HitStateUpdate(); break;
            case CharacterState.Dead: DeadStateUpdate(); break;
            case CharacterState.Victory: VictoryStateUpdate(); break;
            case CharacterState.Lose: LoseStateUpdate(); break;
        }
    }

    public virtual void IdleState() => spineAnimationController?.SetAnimation(CharacterAnimationState.Idle, loop: true);

    public virtual void IdleStateUpdate() { }

    public virtual void MoveState() => spineAnimationController?.SetAnimation(CharacterAnimationState.Run, loop: true);

    public virtual void MoveStateUpdate() { }

    /// <summary>
    /// An animation that was running carries on through a jump unless a subclass sets another.
    /// </summary>
    public virtual void JumpState() { }

    public virtual void JumpStateUpdate() { }

    public virtual void HitState() { }

    public virtual void HitStateUpdate() { }

    /// <summary>
    /// Dead() stops the routines before this runs, so one started here survives. ChangeState does
    /// not bar the way out of Dead, which lets the caller of Revive choose the next state.
    /// </summary>
    public virtual void DeadState() { }

    public virtual void DeadStateUpdate() { }

    public virtual void VictoryState() { }

    public virtual void VictoryStateUpdate() { }

    public virtual void LoseState() { }

    public virtual void LoseStateUpdate() { }
}
