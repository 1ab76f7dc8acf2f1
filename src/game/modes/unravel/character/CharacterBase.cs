namespace Marrowvale.Modes;

/// <summary>A side-view character for any mode to build on: it walks, jumps, takes hits and keeps a state.</summary>
public partial class CharacterBase : Component
{
    public Body? myBody;
    public required CharacterStats characterStats;
    public SpineAnimationController? spineAnimationController;
    public AudioObjectController? audioController;
    public CharacterMovementBase? characterMovement;
    public CharacterState currentState;
    public bool canCheckHit = true;

    /// <summary>Set for a moment after a hit that did not kill.</summary>
    public bool isInviolable;

    public int currentHealth = 1;
    public bool canCheckMove = true;
    public bool canCheckJump = true;

    /// <summary>From a jump until its button is let go.</summary>
    public bool isJumping;

    public virtual bool canHit => canCheckHit && currentState != CharacterState.Dead && !isInviolable;

    public virtual bool isCanCheckCharacter => currentState is not (CharacterState.Dead or CharacterState.Victory or CharacterState.Lose);

    public virtual bool canMove => canCheckMove && currentState != CharacterState.Dead;

    public virtual bool canJump => canCheckJump && currentState != CharacterState.Dead;

    /// <summary>Finds the character's other components, on its own object or below it.</summary>
    public virtual void AutoReferences()
    {
        myBody = Owner.Find<Body>();
        characterMovement = Owner.Find<CharacterMovementBase>();
        characterMovement?.SetupComponent(myBody);
        audioController = Owner.FindBelow<AudioObjectController>(includeInactive: true);
        spineAnimationController = Owner.FindBelow<SpineAnimationController>(includeInactive: true);
    }

    public virtual void SetupStart() => SetStatsForComponent();

    public virtual void ResetAll() => SetStatsForComponent();

    public void SetStatsForComponent()
    {
        characterMovement?.SetupStats(characterStats.moveSpeed, characterStats.jumpForce);
        SetCurrentHealth(characterStats.maxHealth);
    }

    public void SetCharacterStats(CharacterStats stats) => characterStats = stats;

    public void SetCheckMove(bool value) => canCheckMove = value;

    public void SetCheckJump(bool value) => canCheckJump = value;

    public void SetCheckHit(bool value) => canCheckHit = value;

    protected override void OnFirstFrame() => SetupStart();

    protected override void OnFrame() => StateUpdate();
}
