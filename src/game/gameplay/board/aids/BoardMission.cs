namespace Marrowvale.Gameplay;

/// <summary>Counts the special items that leave a board, and opens the victory popup at a target count.</summary>
public sealed class BoardMission : Component
{
    public required int itemMission;
    public int itemAmout;

    public void AddItem()
    {
        if (++itemAmout == itemMission)
            CanvasManager.Instance.Push(eUIName.VictoryPopup);
    }

    protected override void OnCreate() => Owner.Find<BoardController>()?.boardMission = this;
}
