namespace _Marrowvale.Scenes.Level_Unravel.Scripts;

/// <summary>An unravel level: won once every piece has left and every captive is free. It cannot be lost.</summary>
public sealed class LevelUnravel : LevelController
{
    /// <summary>Pieces still on the board.</summary>
    public int countControlObject;

    /// <summary>Captives still to rescue.</summary>
    public int countCharacterRescue;

    /// <summary>The pieces whose pins hold no other piece.</summary>
    public readonly List<ControlObjectBase> listControlObjectCanHint = [];

    public static LevelUnravel? _instance => Instance as LevelUnravel;

    public void ReleaseControlObject()
    {
        countControlObject--;
        CheckVictory();
    }

    public void RescueCharacter()
    {
        countCharacterRescue--;
        CheckVictory();
    }

    public void CheckVictory()
    {
        if (countControlObject <= 0 && countCharacterRescue <= 0)
            this.PostEvent(EventID.Victory);
    }

    public void AddControlObjectCanHint(ControlObjectBase control)
    {
        if (!listControlObjectCanHint.Contains(control))
            listControlObjectCanHint.Add(control);
    }

    public void RemoveControlObjectCanHint(ControlObjectBase control) => listControlObjectCanHint.Remove(control);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        countControlObject = Owner.FindAllBelow<ControlObjectBase>().Count;
    }
}
