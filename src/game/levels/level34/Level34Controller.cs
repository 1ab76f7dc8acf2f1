namespace _Marrowvale.Scripts.Levels.Level34;

/// <summary>
/// Night at the castle: the drawbridge lies tilted on the board that the gate's lift pushes up, and the king must get it level
/// before the cold freezes him. Dusk turns to night as he reaches the moat, and the castle's door opens to let him in.
/// </summary>
public sealed class Level34Controller(DrawbridgeCast cast) : DrawbridgeLevel(cast)
{
    public required Sprite doorSprRen;
    public required Picture doorSpr;
    public FollowCamera followCamera = cast.Follow;
    public required List<Sprite> lstRendererDay;
    public required List<Sprite> lstRendererNight;

    protected override FollowCamera Follow => followCamera;

    /// <summary>Night has fallen and the bridge is down on the board from the first frame.</summary>
    public override void NotCutScene()
    {
        ShowNight();
        base.NotCutScene();
        transBridge.Release();
    }

    public override void Revive()
    {
        base.Revive();
        ShowNight();
    }

    protected override void Arrive()
    {
        lstRendererNight.ForEach(sprite => sprite.FadeTo(1, 1, Ease.Linear));
        lstRendererDay.ForEach(sprite => sprite.FadeTo(0, 1, Ease.Linear).After(0.4f));
    }

    protected override void GoIn()
    {
        doorSprRen.Picture = doorSpr;
        doorSprRen.Order = 1;
    }

    /// <summary>As at the start of the countdown, the watch waits a moment.</summary>
    protected override void WatchAgain() => StartRoutine(IEDelay(WatchAfter, () => _isEnd = false));

    private void ShowNight()
    {
        lstRendererDay.ForEach(sprite => sprite.Alpha = 0);
        lstRendererNight.ForEach(sprite => sprite.Alpha = 1);
    }
}
