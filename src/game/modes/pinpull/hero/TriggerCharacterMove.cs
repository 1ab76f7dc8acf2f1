/*
 * Matches the zone's type against the tag of what enters, and asks LevelPinPullController to
 * release the hero. The controller then waits until the enemies are dead and none hunts him, and
 * for some types until the counted pins are out too, before it sets CanMove. A pair that matches
 * no case is ignored.
 */
namespace PinPullMode;

/// <summary>What must enter a <see cref="TriggerCharacterMove"/>, and whether it also waits for the last pin.</summary>
public enum TypeTriggerMove
{
    Character,
    Coin,
    AllStickBarrieMove,
    CoinAndAllStickBarrieMove,
    Chest,
    ChestAndAllStickBarrieMove,
    ChestAndCharacter,
}

/// <summary>A zone that sets the hero walking. It is off for the first second, while the level settles.</summary>
public sealed class TriggerCharacterMove : Component
{
    public required TypeTriggerMove typeTrigger;
    public required BoxCollider myCollider;
    public bool canCheck = true;

    private bool chestTrigger;
    private bool characterTrigger;

    public void WaitEnableCollider() => StartRoutine(WaitTimeEnableCollider());

    protected override void OnCreate() => WaitEnableCollider();

    protected override void OnTriggerEnter(Collider other)
    {
        if (!canCheck)
            return;
        switch (typeTrigger, other.Tag)
        {
            case (TypeTriggerMove.Character, TagName.Player)
                or (TypeTriggerMove.Coin, TagName.Coin)
                or (TypeTriggerMove.Chest, TagName.Chest):
                LevelPinPullController.Instance.WaitDoneEnemyTargetMoveCharacter();
                // Switching the zone off makes it a single request; the wait runs on the level
                // controller and so does not depend on this object.
                Owner.SetActive(false);
                break;
            case (TypeTriggerMove.AllStickBarrieMove, TagName.Player)
                or (TypeTriggerMove.CoinAndAllStickBarrieMove, TagName.Coin)
                or (TypeTriggerMove.ChestAndAllStickBarrieMove, TagName.Chest):
                LevelPinPullController.Instance.WaitAllStickMoveCharacter();
                Owner.SetActive(false);
                break;
            // The chest and the hero may come in either order, so each is remembered. The guards
            // count each of them once, which keeps a second entry from asking again, as this zone
            // stays on.
            case (TypeTriggerMove.ChestAndCharacter, TagName.Chest) when !chestTrigger:
                chestTrigger = true;
                ReleaseIfBothCame();
                break;
            case (TypeTriggerMove.ChestAndCharacter, TagName.Player) when !characterTrigger:
                characterTrigger = true;
                ReleaseIfBothCame();
                break;
        }
    }

    private void ReleaseIfBothCame()
    {
        // If the chest comes first, this is false until the hero enters, and his entry makes the
        // request.
        if (chestTrigger && characterTrigger)
            LevelPinPullController.Instance.WaitDoneEnemyTargetMoveCharacter();
    }

    private IEnumerator<Wait> WaitTimeEnableCollider()
    {
        myCollider.Enabled = false;
        // Counts scaled time, so a slowed or paused game stretches the wait.
        yield return Wait.Seconds(1, Clock.Scaled);
        myCollider.Enabled = true;
    }
}
