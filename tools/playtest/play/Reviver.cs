namespace Marrowvale.Playtest;

/// <summary>Takes a revival as a person would: presses the offer's button, and collects the advert that may follow.</summary>
internal sealed class Reviver
{
    private const float LookEvery = 0.25f;
    private const float Patience = 15;

    private static readonly string[] Wanted = ["Advert.Collect", "Revive.Accept"];

    private float waited;

    /// <summary>True once it is plain that no revival is on offer.</summary>
    public bool HasGivenUp => waited > Patience || (CanvasManager.IsInstanceValid && CanvasManager.Instance.IsShowing(eUIName.LosePopup));

    public void Act(Finger finger)
    {
        var button = World.FindAll<Button>().Find(button => Wanted.Contains(button.Owner.Name) && UiPointer.CanReach(button));
        if (button is not null)
            finger.Tap(UiPointer.ScreenPointOf(button));
        finger.Rest(LookEvery);
        waited += LookEvery;
    }
}
