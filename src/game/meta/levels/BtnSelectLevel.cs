/*
 * Shows one level as a button that is open or locked, marks the current level, and starts the
 * level when clicked. The panel calls RefreshLevel again for each page it shows, so one button
 * stands for many levels in turn.
 */
namespace _Marrowvale.Scripts;

/// <summary>The button of one position in the level order.</summary>
public sealed class BtnSelectLevel : Component
{
    public required SceneObject _objLock, _objCurrentLevel;
    public required Button _btnSelect;
    public required Label _textLevel;
    public Image? imgBgLv;

    private int _indexLevel;

    public void RefreshLevel(int index, Picture? spriteBg)
    {
        // Set first, because both checks below read it.
        _indexLevel = index;
        if (spriteBg is not null)
            imgBgLv?.Picture = spriteBg;
        _textLevel.Text = $"{index}";
        Owner.Name = $"Level {index}";
        SetUnlocked();
        SetCurrentLevel();
    }

    public void SetUnlocked()
    {
        // The last page may have more buttons than there are levels.
        var isOpen = _indexLevel < Math.Min(GameData.Instance.LevelUnlocked, GameData.Instance.LevelCompleted);
        // With 23 levels unlocked and a LevelCompleted of 21, button 20 is open and button 21
        // stays locked.
        _objLock.SetActive(!isOpen);
        _btnSelect.Interactable = isOpen;
    }

    public void SetCurrentLevel() => _objCurrentLevel.SetActive(_indexLevel == GameData.Instance.CurrentLevel);

    public void SelectLevel()
    {
        // Has to be set before the load, which is given no level of its own.
        GameData.Instance.CurrentLevel = _indexLevel;
        GameData.Instance.LoadSceneGame(useTransitionFX: true);
    }

    protected override void OnFirstFrame() => _btnSelect.Clicked += SelectLevel;
}
