namespace _Marrowvale.Scripts.Levels.Level1;

/// <summary>The first lesson: with its text box it takes the swap at once, without waiting for the board to dim.</summary>
public sealed class Level1Tut : Tutorial
{
    protected override void OnFirstFrame()
    {
        HideHand();
        Tween.Delay(GameData.Instance.IsHaveIntro ? time : 0, Clock.Unscaled, Begin);
    }

    private void Begin()
    {
        if (tut is null)
        {
            ShowHand();
            return;
        }
        tut.Owner.SetActive(true);
        ShowRen(10, null);
        SetOrder(1);
        ShowHand2();
    }
}
