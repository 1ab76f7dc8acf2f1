/*
 * Turns trigger contacts into the chest's outcomes, with the physics step and the frame update
 * supplying the state they depend on. Touching the hero starts a chain: physics off, flight to
 * him, opening animation, idle loop. The goal zone wins, lava destroys the chest, and an enemy
 * dies if the chest was falling.
 */
namespace PinPullMode;

/// <summary>The treasure chest: wins the level in the goal zone, opens at the hero's touch, and crushes enemies as it falls.</summary>
public sealed class ChestIngamePinPullController : Component
{
    public required Body myBody;
    public required BoxCollider myCollider;
    public required SpineAnimationController spineAnimationControl;
    public required SceneObject mainObject;

    private bool _canCheck = true;
    private bool _canRotateIfTriggerPlayer;
    private bool _isFalling;

    private static CharacterPinPullBase Hero => CharacterPinPullBase.Instance;

    public void Collect()
    {
        _canCheck = false;
        // Gravity and contacts must be out of the way first, or they would fight the flight.
        myBody.Kind = BodyKind.Static;
        myCollider.Enabled = false;
        Owner.MoveTo(Hero.TargetTransChest(), 1, Ease.OutBack).Then(() =>
        {
            spineAnimationControl.SetTimeScaleCurrentAnim(1, 1);
            spineAnimationControl.SetAnimation(
                chest_SkeletonData.open_rare_anim,
                callBack: () => spineAnimationControl.SetAnimation(chest_SkeletonData.idle_rare_anim, loop: true));
        });
    }

    public void DestroyObj() => Owner.SetActive(false);

    protected override void OnFrame()
    {
        if (_canRotateIfTriggerPlayer && myBody.Velocity.Y <= 0)
            mainObject.Angle = Maths.Lerp(Maths.SignedAngle(mainObject.Angle), 0, Time.Delta * 20);
    }

    protected override void OnPhysicsStep()
    {
        // The fall is stored each step for the trigger to read; speeds slower than 0.1 downward
        // count as resting, so a settled chest doesn't kill.
        if (_canCheck)
            _isFalling = myBody.Velocity.Y <= -0.1f;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        switch (other.Tag)
        {
            case TagName.Player when _canCheck:
                _canRotateIfTriggerPlayer = true;
                Collect();
                break;
            case TagName.ColliderWin when _canCheck:
                _canRotateIfTriggerPlayer = true;
                Hero.Win();
                break;
            case TagName.Larva:
                if (_canCheck)
                {
                    Hero.Lose();
                    GameManager.Instance.Lose();
                }
                DestroyObj();
                break;
            case TagName.Enemy when _isFalling:
                other.Owner.Get<EnemyPinPullBase>().Dead();
                break;
        }
    }
}
